namespace Kivo.Tools.Audio;

/// <summary>A frequency that slides through evenly spaced points, with an optional vibrato.</summary>
internal sealed record Glide(IReadOnlyList<double> Hertz, double WobbleRate = 0, double WobbleSemitones = 0)
{
    /// <param name="progress">From 0 at the start of the sound to 1 at its end.</param>
    /// <param name="seconds">The length of the sound.</param>
    public double At(double progress, double seconds)
    {
        double place = progress * (Hertz.Count - 1);
        int before = (int)place;
        double from = Hertz[before], to = Hertz[Math.Min(before + 1, Hertz.Count - 1)];
        double wobble = WobbleSemitones * Math.Sin(Math.Tau * WobbleRate * progress * seconds);
        return from * Math.Pow(to / from, place - before) * Math.Pow(2, wobble / 12);
    }
}
