namespace Kivo.Tools.Audio;

/// <summary>Samples in memory, interleaved if there are two channels.</summary>
public sealed record Sound(float[] Samples, int Channels = 1)
{
    public const int Rate = 32000;

    const float Inaudible = 0.004f;

    public double Seconds => (double)Samples.Length / Channels / Rate;

    public float Peak => Samples.Select(Math.Abs).DefaultIfEmpty().Max();

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Adds sounds of the same channel count together, each starting at its own time.</summary>
    public static Sound Mix(IReadOnlyList<(double At, Sound Sound)> parts)
    {
        int channels = parts[0].Sound.Channels;
        var sum = new float[parts.Max(part => Frames(part.At) * channels + part.Sound.Samples.Length)];
        foreach (var (at, sound) in parts)
        {
            int start = Frames(at) * channels;
            for (int i = 0; i < sound.Samples.Length; i++)
            {
                sum[start + i] += sound.Samples[i];
            }
        }

        return new Sound(sum, channels);
    }

    public Sound Scaled(double factor) => this with { Samples = [.. Samples.Select(sample => (float)(sample * factor))] };

    public Sound Amplified(double decibels) => Scaled(Math.Pow(10, decibels / 20));

    /// <summary>Without the near-silence at both ends, so that it answers a touch at once.</summary>
    public Sound Trimmed(float shareOfPeak = Inaudible)
    {
        float floor = Peak * shareOfPeak;
        int first = Array.FindIndex(Samples, sample => Math.Abs(sample) >= floor) / Channels;
        int last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) >= floor) / Channels;
        return this with { Samples = Samples[(first * Channels)..((last + 1) * Channels)] };
    }

    /// <summary>At most this long, dying away over its last third.</summary>
    public Sound Cut(double seconds) =>
        Frames(seconds) >= Frames(Seconds)
            ? this
            : (this with { Samples = Samples[..(Frames(seconds) * Channels)] }).Faded(0, seconds / 3);

    public Sound Faded(double inSeconds, double outSeconds)
    {
        int frames = Samples.Length / Channels;
        double rise = Frames(inSeconds) + 1, fall = Frames(outSeconds) + 1;
        float Gain(int frame) => (float)Math.Min(1, Math.Min((frame + 1) / rise, (frames - frame) / fall));
        return this with { Samples = [.. Samples.Select((sample, i) => sample * Gain(i / Channels))] };
    }

    /// <summary>Exactly this long, with what rings on past the end laid over the start: a loop without a seam.</summary>
    public Sound Looped(double seconds)
    {
        var loop = new float[Frames(seconds) * Channels];
        for (int i = 0; i < Samples.Length; i++)
        {
            loop[i % loop.Length] += Samples[i];
        }

        return this with { Samples = loop };
    }

    /// <summary>A mono sound played faster and higher, or slower and lower, as a tape would.</summary>
    public Sound Transposed(double semitones)
    {
        double speed = Math.Pow(2, semitones / 12);
        var played = new float[(int)((Samples.Length - 1) / speed)];
        for (int i = 0; i < played.Length; i++)
        {
            int before = (int)(i * speed);
            played[i] = float.Lerp(Samples[before], Samples[before + 1], (float)(i * speed - before));
        }

        return new Sound(played);
    }
}
