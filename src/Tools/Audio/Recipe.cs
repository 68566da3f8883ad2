using System.Security.Cryptography;
using System.Text.Json;

namespace Kivo.Tools.Audio;

/// <summary>All that decides one rendered file.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Source">What makes the sound.</param>
/// <param name="Level">Its loudness in decibels.</param>
/// <param name="LoopSeconds">Its exact length, if it loops.</param>
internal sealed record Recipe(string Name, ISoundSource Source, double Level, double? LoopSeconds = null)
{
    /// <summary>Raise this after a change to the code that should render everything anew.</summary>
    const int Edition = 1;

    const double LongestRingSeconds = 8;

    public string Fingerprint() =>
        Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(new { Edition, Recipe = this })))[..12];

    public void Render(string file)
    {
        using var bench = new Workbench(Name);
        var sound = Source.Render(bench);
        if (!(sound.Peak > 0))
        {
            throw new RenderException("it makes no sound");
        }

        if (sound.Trimmed().Seconds > LoopSeconds + LongestRingSeconds)
        {
            throw new RenderException($"it lasts {sound.Trimmed().Seconds:F1} s, far longer than its loop");
        }

        sound = LoopSeconds is { } seconds ? sound.Looped(seconds) : sound.Trimmed().Faded(0.001, 0.01);
        bench.Encode(Loudness.Level(sound, Level), file);
    }
}
