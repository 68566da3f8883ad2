/*
 * Loads the list of speakers once, then joins a line's text with the numbers of its speaker, found
 * through Of, to make a speech source.
 */
namespace Kivo.Tools.Audio;

/// <summary>The voices listed in speech/speakers.yaml.</summary>
internal sealed class Speakers(string audioFolder)
{
    /// <summary>
    /// Pace divides a syllable's length, so at a speaker's pace of 1 the 0.29 s aimed at becomes
    /// about 0.15 s.
    /// </summary>
    const double BabblePace = 1.9;

    readonly Yaml speakers = Yaml.Load(Path.Combine(audioFolder, "speech", "speakers.yaml"));

    public EnglishSpeech English(Yaml line)
    {
        var speaker = Of(line);
        return new(line["en"].Text, speaker["voice"].Text, speaker.Number("english"), speaker.Positive("pace"));
    }

    public MandarinSpeech Mandarin(Yaml line)
    {
        var speaker = Of(line);
        return new(line["pinyin"].Text, speaker.Number("mandarin"), speaker.Positive("pace"));
    }

    /// <summary>Nonsense syllables, rattled off too fast to be taken for words.</summary>
    public MandarinSpeech Babble(Yaml line)
    {
        var speaker = Of(line);
        return new(line["babble"].Text, speaker.Number("babble"), speaker.Positive("pace") * BabblePace);
    }

    Yaml Of(Yaml line)
    {
        // A line that names no speaker needs a narrator in the list.
        string name = line.Find("speaker")?.Text ?? "narrator";
        return speakers.Find(name) ?? throw line.Error($"there is no speaker '{name}'");
    }
}
