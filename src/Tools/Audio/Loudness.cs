namespace Kivo.Tools.Audio;

/// <summary>How loud a sound seems: the level of its loudest fifth of a second, weighted like the ear.</summary>
public static class Loudness
{
    public const double Speech = -14;
    public const double Effect = -18;
    public const double Music = -19;
    public const double LoopingEffect = -23;

    /// <summary>The highest sample allowed; the encoder overshoots a little.</summary>
    public const double Ceiling = 0.75;

    const double WindowSeconds = 0.2;

    /// <summary>The sound at the given level, or as near as it gets below the ceiling.</summary>
    public static Sound Level(Sound sound, double decibels)
    {
        var levelled = sound.Amplified(decibels - Of(sound));
        return levelled.Scaled(Math.Min(1, Ceiling / levelled.Peak));
    }

    /// <summary>In decibels below full scale.</summary>
    public static double Of(Sound sound)
    {
        double[] power = WeightedPower(sound);
        int window = Sound.Frames(WindowSeconds);
        double sum = 0, loudest = 0;
        for (int i = 0; i < power.Length; i++)
        {
            sum += power[i] - (i >= window ? power[i - window] : 0);
            loudest = Math.Max(loudest, sum);
        }

        return 10 * Math.Log10(loudest / window);
    }

    // Rumble counts for little, and what lies above 1.5 kHz for 4 dB more.
    static double[] WeightedPower(Sound sound)
    {
        var power = new double[sound.Samples.Length / sound.Channels];
        for (int channel = 0; channel < sound.Channels; channel++)
        {
            double rumble = 0, body = 0;
            for (int frame = 0; frame < power.Length; frame++)
            {
                double sample = sound.Samples[frame * sound.Channels + channel];
                rumble += (sample - rumble) * Smoothing(80);
                body += (sample - body) * Smoothing(1500);
                double heard = sample - rumble + 0.6 * (sample - body);
                power[frame] += heard * heard / sound.Channels;
            }
        }

        return power;
    }

    static double Smoothing(double hertz) => 1 - Math.Exp(-Math.Tau * hertz / Sound.Rate);
}
