namespace Kivo.Tools.Audio;

/// <summary>A line joined from recorded syllables. It is written in pinyin with tone digits; punctuation ends a phrase.</summary>
internal sealed record MandarinSpeech(string Syllables, double Semitones, double Pace) : ISoundSource
{
    const string Recordings = "/usr/share/gcin-voice/ogg";
    const double SyllableSeconds = 0.29;
    const double OverlapSeconds = 0.02;
    const double FallSemitones = 1.2;
    const double SlowestTempo = 0.75;

    public Sound Render(Workbench bench)
    {
        var parts = new List<(double, Sound)>();
        double time = 0;
        foreach (string phrase in Syllables.Split([',', '.', '!', '?'], StringSplitOptions.RemoveEmptyEntries))
        {
            string[] syllables = phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (int i = 0; i < syllables.Length; i++)
            {
                // As in living speech, a phrase sinks a little as it goes and lingers on its last syllable.
                double pitch = Semitones + FallSemitones * (0.5 - (i + 0.5) / syllables.Length);
                var sound = Say(syllables[i], pitch, stretch: i == syllables.Length - 1 ? 1.3 : 1, bench);
                parts.Add((time, sound));
                time += sound.Seconds - OverlapSeconds;
            }

            time += SyllableSeconds / Pace;
        }

        return Sound.Mix(parts);
    }

    // Every recording swells from almost nothing to its end, which buries the consonant and makes a sentence throb.
    static Sound Evened(Sound recording) =>
        new([.. recording.Samples.Select((sample, i) => sample / (0.25f + (float)i / recording.Samples.Length))]);

    Sound Say(string syllable, double semitones, double stretch, Workbench bench)
    {
        string file = Path.Combine(Recordings, Pinyin.ToZhuyin(syllable), "5.ogg");
        if (!File.Exists(file))
        {
            throw new RenderException($"gcin-voice has no recording of '{syllable}'; choose another word");
        }

        bool neutral = syllable.EndsWith('5');
        var recording = Evened(bench.Read(file)).Trimmed(shareOfPeak: 0.01f);
        double speed = Math.Pow(2, semitones / 12);
        double seconds = SyllableSeconds * stretch * (neutral ? 0.7 : 1) / Pace;
        double tempo = Math.Max(SlowestTempo, recording.Seconds / speed / seconds);
        var sound = bench.Process(recording, $"highpass 90 speed {speed:F4} rate {Sound.Rate} tempo {tempo:F4} 25 10 8");
        return Loudness.Level(sound, Loudness.Effect - (neutral ? 4 : 0)).Faded(0.004, sound.Seconds * stretch / 5);
    }
}
