namespace Kivo.Tools.Audio;

/// <summary>A few notes in ABC on one instrument; a plain note lasts one step.</summary>
internal sealed record Phrase(string Notes, Instrument Instrument, double StepSeconds) : ISoundSource
{
    public Sound Render(Workbench bench)
    {
        string abc = $"""
            X:1
            M:none
            L:1/8
            Q:1/4={30 / StepSeconds:F0}
            K:C
            %%MIDI channel {Instrument.Channel}
            %%MIDI control 0 {Instrument.Bank}
            %%MIDI program {Instrument.Program}
            %%MIDI beat 96 96 96 1
            %%MIDI chordattack 0
            {Notes}

            """;
        return Orchestra.Play(abc, channels: 1, bench).Trimmed();
    }
}
