namespace Kivo.Tools.Audio;

/// <summary>A line spoken by RHVoice.</summary>
internal sealed record EnglishSpeech(string Text, string Voice, double Semitones, double Pace) : ISoundSource
{
    const double UnhurriedPercent = 90;

    public Sound Render(Workbench bench)
    {
        string text = bench.NewFile("txt"), wave = bench.NewFile("wav");
        File.WriteAllText(text, Text);

        int rate = (int)Math.Round(UnhurriedPercent * Pace), pitch = (int)Math.Round(100 * Math.Pow(2, Semitones / 12));
        ExternalTool.Run("RHVoice-test", ["-p", Voice, "-q", "max", "-r", $"{rate}", "-t", $"{pitch}", "-i", text, "-o", wave]);

        // The voices are heavy in the bass, which small loudspeakers cannot play.
        return bench.Process(bench.Read(wave), "highpass 110 bass -8 300 equalizer 2500 0.6q 4");
    }
}
