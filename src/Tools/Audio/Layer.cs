namespace Kivo.Tools.Audio;

/// <summary>One ingredient of an effect, and when and how loudly it sounds.</summary>
internal sealed record Layer(ISoundSource Source, IReadOnlyList<double> At)
{
    /// <summary>Decibels relative to the other layers, which all start out equally loud.</summary>
    public double Gain { get; init; }

    /// <summary>The seconds after which the source is cut short.</summary>
    public double? Cut { get; init; }

    /// <summary>A chain of sox effects.</summary>
    public string? Fx { get; init; }

    /// <summary>If above 0, this many copies sound at random moments between the first and the last time.</summary>
    public int Scatter { get; init; }

    /// <summary>The most semitones by which a copy is detuned, at random.</summary>
    public double Vary { get; init; }

    public Sound Render(Workbench bench)
    {
        var sound = Source.Render(bench);
        sound = Cut is { } seconds ? sound.Cut(seconds) : sound;
        sound = Fx is null ? sound : bench.Process(sound, Fx);

        // Each scattered copy keeps to its own slot, which leaves neither clumps nor holes.
        var copies = Scatter > 0
            ? Enumerable.Range(0, Scatter).Select(slot => (
                double.Lerp(At[0], At[^1], bench.Between(slot, slot + 1) / Scatter),
                Detuned(sound, bench).Scaled(bench.Between(0.4, 1))))
            : At.Select(time => (time, Detuned(sound, bench)));
        var mix = Sound.Mix([.. copies]);
        return mix.Amplified(Gain - Loudness.Of(mix));
    }

    Sound Detuned(Sound sound, Workbench bench) => Vary > 0 ? sound.Transposed(bench.Between(-Vary, Vary)) : sound;
}
