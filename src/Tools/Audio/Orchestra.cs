namespace Kivo.Tools.Audio;

/// <summary>Plays ABC notation on the soundfonts.</summary>
internal static class Orchestra
{
    static readonly string[] Soundfonts =
        ["/usr/share/sounds/sf2/FluidR3_GM.sf2", "/usr/share/sounds/sf2/FluidR3_GS.sf2"];

    public static Sound Play(string abc, int channels, Workbench bench)
    {
        string score = bench.NewFile("abc"), midi = bench.NewFile("mid"), wave = bench.NewFile("wav");
        File.WriteAllText(score, abc);

        // abc2midi plays on after a bar of the wrong length, which would put the voices out of step.
        string? complaint = ExternalTool.Run("abc2midi", [score, "-o", midi]).Split('\n').FirstOrDefault(line =>
            line.StartsWith("Error", StringComparison.Ordinal) || line.StartsWith("Warning", StringComparison.Ordinal));
        if (complaint is not null)
        {
            throw new RenderException($"in the notes: {complaint}");
        }

        ExternalTool.Run("fluidsynth", [
            "-niq", "-g", "0.4", "-r", $"{Sound.Rate}", "-O", "float", "-F", wave, "--chorus=0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.55", "-o", "synth.reverb.damp=0.4",
            .. Soundfonts, midi]);
        return bench.Read(wave, channels);
    }
}
