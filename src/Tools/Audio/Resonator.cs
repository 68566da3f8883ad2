namespace Kivo.Tools.Audio;

/// <summary>A band-pass filter whose centre may move from one sample to the next.</summary>
internal sealed class Resonator
{
    double band;
    double low;

    /// <param name="sample">The next input.</param>
    /// <param name="hertz">The centre of the band.</param>
    /// <param name="focus">The centre divided by the width of the band.</param>
    public double Filter(double sample, double hertz, double focus)
    {
        double tuning = Math.Tan(Math.PI * hertz / Sound.Rate);
        double output = (band + tuning * (sample - low)) / (1 + tuning * (tuning + 1 / focus));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output / focus;
    }
}
