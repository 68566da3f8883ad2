using System.Text.RegularExpressions;

namespace Kivo.Tools.Audio;

/// <summary>A piece of music in ABC, played once through in stereo with its last notes ringing on.</summary>
internal sealed partial record Tune(string Abc) : ISoundSource
{
    /// <summary>The length of a bar from the M: and Q: fields, or null if either is missing.</summary>
    public double? BarSeconds()
    {
        Match metre = Metre().Match(Abc), tempo = Tempo().Match(Abc);
        return metre.Success && tempo.Success ? Fraction(metre) / Fraction(tempo) * 60 / Number(tempo, 3) : null;
    }

    public Sound Render(Workbench bench) => Orchestra.Play(Abc, channels: 2, bench);

    static double Fraction(Match field) => Number(field, 1) / Number(field, 2);

    static double Number(Match field, int group) => double.Parse(field.Groups[group].Value);

    [GeneratedRegex(@"^M:(\d+)/(\d+)", RegexOptions.Multiline)]
    private static partial Regex Metre();

    [GeneratedRegex(@"^Q:(\d+)/(\d+)=(\d+)", RegexOptions.Multiline)]
    private static partial Regex Tempo();
}
