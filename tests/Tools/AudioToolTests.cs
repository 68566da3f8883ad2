/*
 * Checks the audio tool by running AudioCommand.Render on temporary folders and by calling its
 * pinyin and sample arithmetic directly. Render reports trouble as messages, so the tests read
 * those and then look at which files are left. The sample tests use sounds short or simple enough
 * to work out by hand.
 */
using Kivo.Tools.Audio;

namespace Kivo.Tests.Tools;

/// <summary>None of these needs the sound programs, which only <c>./dev audio</c> installs.</summary>
public class AudioToolTests
{
    [Fact]
    public void Committed_renderings_match_their_sources_and_strays_are_removed()
    {
        using var copy = new TempFolder();
        string audio = Path.Combine(Repository(), "content", "audio");
        foreach (string file in Directory.GetFiles(audio, "*", SearchOption.AllDirectories))
        {
            string target = copy[Path.GetRelativePath(audio, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        // Only the copy gets the stray, so equal file counts at the end prove that it was removed.
        File.WriteAllText(copy["ogg/stray.ogg"], "");

        Assert.Empty(AudioCommand.Render(copy.Path).Messages);
        // Unchanged fingerprints show that the committed renderings were accepted as they are.
        Assert.Equal(File.ReadLines(Path.Combine(audio, "ogg/fingerprints.txt")), File.ReadLines(copy["ogg/fingerprints.txt"]));
        Assert.Equal(Directory.GetFiles(Path.Combine(audio, "ogg")).Length, Directory.GetFiles(copy["ogg"]).Length);
    }

    [Theory]
    [InlineData("{ layers: [{ tone: 440, for: 1, brite: 1 }] }", "unknown key 'brite'")]
    [InlineData("{ layers: [{ tone: 440 high, for: 1 }] }", "'high' is not a number")]
    [InlineData("{ layers: [{ notes: C, on: kazoo }] }", "marimba")]
    [InlineData("{ layers: [] }", "at least one layer")]
    [InlineData("{ en: Hello, speaker: nobody }", "no speaker 'nobody'")]
    [InlineData("{ tune: lost, bars: 8 }", "lost.abc")]
    public void A_mistake_is_named_with_its_line_and_costs_no_rendering(string entry, string complaint)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["speech"]);
        Directory.CreateDirectory(folder["ogg"]);
        File.WriteAllText(folder["speech/speakers.yaml"], "");
        // This stands for a rendering made earlier. A mistake in its entry must not get it
        // deleted.
        File.WriteAllText(folder["ogg/toy.ogg"], "");
        File.WriteAllText(folder["toys.yaml"], $"# Toys\ntoy: {entry}\n");

        string message = Assert.Single(AudioCommand.Render(folder.Path).Messages);

        Assert.Contains("toys.yaml(2)", message);
        Assert.Contains(complaint, message);
        Assert.True(File.Exists(folder["ogg/toy.ogg"]));
    }

    /// <summary>
    /// The tone digit is shifted for two tones: first tone loses it, as in xi1, and the neutral
    /// tone 5 becomes 1, as in de5. Spelling is undone as well: the u of qu is ㄩ, and the y of you
    /// and the w of wu are not sounds of their own.
    /// </summary>
    [Theory]
    [InlineData("hao3", "ㄏㄠ3")]
    [InlineData("shi4", "ㄕ4")]
    [InlineData("xi1", "ㄒㄧ")]
    [InlineData("de5", "ㄉㄜ1")]
    [InlineData("qu4", "ㄑㄩ4")]
    [InlineData("yuan2", "ㄩㄢ2")]
    [InlineData("you3", "ㄧㄡ3")]
    [InlineData("ying2", "ㄧㄥ2")]
    [InlineData("wu1", "ㄨ")]
    [InlineData("wei4", "ㄨㄟ4")]
    [InlineData("er4", "ㄦ4")]
    public void Pinyin_finds_its_recording(string pinyin, string zhuyin) => Assert.Equal(zhuyin, Pinyin.ToZhuyin(pinyin));

    [Fact]
    public void A_loop_carries_its_tail_over_its_start()
    {
        var stereo = new Sound([1, 2, 3, 4, 10, 20], Channels: 2);

        // Six samples in two channels are three frames: (1, 2), (3, 4) and (10, 20). The loop is
        // two frames long, so the third is added to the first, giving 11 and 22.
        Assert.Equal([11, 22, 3, 4], stereo.Looped(2.0 / Sound.Rate).Samples);
    }

    [Fact]
    public void Levelling_reaches_the_level_unless_that_would_clip()
    {
        var hum = new Sound([.. Enumerable.Range(0, Sound.Rate).Select(i => 0.01f * MathF.Sin(i * 0.1f))]);
        var tick = new Sound([0, 0.01f, 0]);

        Assert.Equal(Loudness.Speech, Loudness.Of(Loudness.Level(hum, Loudness.Speech)), precision: 2);
        // A lone quiet sample would need a huge gain to reach speech level, so the peak stops at
        // the ceiling instead.
        Assert.Equal(Loudness.Ceiling, Loudness.Level(tick, Loudness.Speech).Peak, precision: 4);
    }

    static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // The climb ends only at a folder holding Kivo.slnx, so the tests must run from somewhere
        // below the repository's root.
        while (!File.Exists(Path.Combine(folder.FullName, "Kivo.slnx")))
        {
            folder = folder.Parent!;
        }

        return folder.FullName;
    }
}
