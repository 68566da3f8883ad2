namespace Kivo.Tools.Audio;

/// <summary>The length and the shape of a synthesised sound.</summary>
internal sealed record Envelope(double Seconds, Shape Shape)
{
    const double ClickFreeSeconds = 0.002;

    /// <summary>Asks for every sample in turn, by its progress from 0 to 1, and shapes them.</summary>
    public Sound Fill(Func<double, double> sampleAt)
    {
        var samples = new float[Sound.Frames(Seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            double progress = (double)i / samples.Length;
            samples[i] = (float)(sampleAt(progress) * Volume(progress));
        }

        return new Sound(samples).Faded(ClickFreeSeconds, ClickFreeSeconds);
    }

    double Volume(double progress) => Shape switch
    {
        Shape.Pluck => Math.Exp(-4 * progress) * (1 - progress),
        Shape.Swell => Math.Sin(Math.PI * progress),
        Shape.Hold => Math.Min(1, Math.Min(progress / 0.1, (1 - progress) / 0.25)),
        _ => Math.Min(progress / 0.15, Math.Pow((1 - progress) / 0.85, 2)),
    };
}
