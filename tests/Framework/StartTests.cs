/*
 * Follows the game from its launch to the title and checks the logo, language, rating prompt,
 * alerts and fatal errors in settings or content. Tests prepare a data or content folder first,
 * because the files are read during the start. Malformed settings fail in Boot itself, while
 * damaged tables and manifests surface on the way to the title. Time is played in game seconds,
 * which lets a test bracket a delay between a wait and a limit.
 */
using com.fernwick.apps;
using com.fernwick.apps.Services;
using com.fernwick.apps.Util;

namespace Kivo.Tests.Framework;

public class StartTests
{
    [GameTheory]
    [InlineData(SystemLanguage.English, "en", "Kai_pengti_2")]
    [InlineData(SystemLanguage.Chinese, "en", "Kai_pengti_2")]
    [InlineData(SystemLanguage.ChineseTraditional, "cn", "Kai_pengti_3")]
    public void TheLogoLeadsToTheTitleInTheSystemsLanguage(SystemLanguage language, string key, string board)
    {
        using var game = Playthrough.Boot(new() { Language = language });
        game.Step();
        Assert.True(game.IsShowing("backdrop"));
        foreach (string part in new[] { "first", "mascot", "word" })
        {
            game.WaitUntil(() => game.IsShowing(part), within: 2);
            Assert.False(game.IsShowing("ball"));
        }

        // Together with the next wait this brackets the moment the start button opens: later than
        // 4.5 seconds after the title appears, but no later than 5.5.
        game.ToTitle().Wait(seconds: 4.5f);
        Assert.False(game.CanTap("btnStart"));
        game.WaitUntil(() => game.CanTap("btnStart"), within: 1);

        Assert.EndsWith(board, game.Find("billboard/title").Require<Image>().Sprite?.Name);
        Assert.Equal(["logo", "music-title", $"title-welcome-{key}"], game.ClipsPlayed.Order());
        game.PressBack();
        Assert.Equal(0, game.Platform.ExitCode);
    }

    [GameFact]
    public void ALogoPartThatNeverEndsHoldsTheStartOnlyAWhile()
    {
        using var game = Playthrough.Boot();
        game.WaitUntil(() => game.IsShowing("first"), within: 1);
        Armature first = game.Find("first").Require<Armature>();
        game.WaitUntil(() => first.IsPlaying, within: 1);
        // Stopping the clip by hand keeps this logo part from finishing. The game must still be
        // held ten seconds later, yet reach the title within three more.
        first.Stop();

        game.Wait(seconds: 10);
        Assert.NotEqual(MainScene.Name, Scenes.Current);
        game.WaitUntil(() => Scenes.Current == MainScene.Name, within: 3);
    }

    [Fact]
    public void OnlyTheSecondStartAsksForARating()
    {
        using var data = new TempFolder();
        // The three lives run in order on one data folder, so each start finds the profile of the
        // one before and raises its count of starts.
        bool[] asked = [.. Enumerable.Range(0, 3).Select(_ => Life.Run(() =>
        {
            using var game = Launch.Title(data.Path);
            return game.IsShowing("Alert");
        }))];

        Assert.Equal([false, true, false], asked);
        // A raw string can't begin with a quote right after its opening three, so the second half
        // starts with a space. TrimStart applies to that half alone and removes it.
        Assert.Equal(
            """{"Datas":[{"SaveTime":"2025-06-01 10:00:03","dayTime":1,"FileVersion":1,"enterGameTimes":3,"""
            + """ "bag":{"BagUnitIds":[],"BagUnitNum":[]},"ifFirstEnterScene":1}]}""".TrimStart(),
            File.ReadAllText(data["Player.dat"]));
    }

    [GameTheory]
    [InlineData("https://store.example/kivo", "action", 1, false)]
    [InlineData("https://store.example/kivo", "cancel", 0, false)]
    [InlineData("", "action", 0, true)]
    [InlineData("file:///etc/passwd", "action", 0, true)]
    public void TheRatePromptIsModalAndLeadsToTheStoreOrSaysWhyNot(string page, string button, int opened, bool noticed)
    {
        using var data = new TempFolder();
        File.WriteAllText(data[Settings.FileName], $$"""{ "storePage": "{{page}}" }""");
        using var game = Launch.Title(data.Path);
        CoroutineUtils.ShowHighPraise();
        // After six seconds the start button would be open by itself, so an untappable button here
        // shows that the prompt blocks it.
        game.Wait(seconds: 6);
        Assert.False(game.CanTap("btnStart"));

        game.TapPanel($"Alert/{button}");

        // An empty page and a file address open nothing and bring up the notice; cancelling opens
        // nothing and shows no notice.
        Assert.Equal(Enumerable.Repeat(page, opened), game.Platform.LinksOpened.Select(link => link.ToString()));
        Assert.Equal((noticed, true), (game.IsShowing("Notice"), game.CanTap("btnStart")));
        game.WaitUntil(() => !game.IsShowing("Notice"), within: 4);
    }

    [GameTheory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void TheRatePromptsWordsHaveGlyphsAndFit(SystemLanguage language)
    {
        using var game = Playthrough.Boot(new() { Language = language }).ToTitle();

        CoroutineUtils.ShowHighPraise();

        Assert.All(game.Find("Alert").GetComponentsInChildren<Text>(), text =>
            Assert.True(text.Value != "" && text.Value.All(Font.Default.Has) && !text.Overflows, text.Value));
    }

    [GameFact]
    public void EachOfTwoAlertsAnswersItsOwnHandler()
    {
        using var game = Launch.Title();
        List<string> answers = [];
        foreach (string name in new[] { "first", "second" })
        {
            // The handler is static and is replaced for the second alert while the first is still
            // open, so each alert must keep the one set before it was shown. The second lies on
            // top and is answered first: action gives -2, cancel gives -3.
            MyAlert.CallBack = index => answers.Add($"{name} {index}");
            MyAlert.Instance.ShowAlertDialog([name, "message", "no", "yes"]);
        }

        game.TapPanel("Alert/action");
        game.TapPanel("Alert/cancel");

        Assert.Equal(["second -2", "first -3"], answers);
    }

    [GameTheory]
    [InlineData("""{ "placeholderAds": "yes" }""", "\"placeholderAds\" must be true or false")]
    [InlineData("""{ "storeId": 1.5 }""", "\"storeId\" must be a whole number")]
    [InlineData("""{ "storePage": null }""", "\"storePage\" must be a text")]
    [InlineData("""{ "storPage": "" }""", "no setting \"storPage\"")]
    [InlineData("{\n\"storePage\": oops\n}", "line 2 is not JSON: \"storePage\"")]
    [InlineData("[]", "must hold one")]
    public void MalformedSettingsEndTheStartAndNameTheKey(string json, string message)
    {
        using var data = new TempFolder();
        File.WriteAllText(data[Settings.FileName], json);

        Assert.Contains(message, Assert.Throws<FatalException>(() => Playthrough.Boot(new() { DataPath = data.Path })).Message);
    }

    [GameTheory]
    [InlineData("resources/binconfigdata/kivoUnit", "missing")]
    [InlineData("resources/binconfigdata/kivoAudio", "cut short")]
    [InlineData("resources/binconfigdata/npc", "resources/binconfigdata/constant")]
    [InlineData("bundles/Desktop/Desktop", "missing")]
    [InlineData("bundles/Desktop/Desktop", "cut short")]
    public void ADamagedTableOrManifestEndsTheStartWithOneLineNamingIt(string file, string damage)
    {
        using var content = new TempFolder();
        string source = ContentFolder.Locate();
        // Builds a copy of the content from links, so that one file can be spoiled without
        // touching the source. That file is left out, loses its last 20 bytes or, when damage is a
        // path, gets the bytes of that other table.
        foreach (string path in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(source, path);
            Directory.CreateDirectory(content[Path.GetDirectoryName(name) ?? ""]);
            if (name != file)
                File.CreateSymbolicLink(content[name], path);
            else if (damage != "missing")
                File.WriteAllBytes(content[name], damage == "cut short"
                    ? File.ReadAllBytes(path)[..^20]
                    : File.ReadAllBytes($"{source}/{damage}"));
        }
        using var game = Playthrough.Boot(new() { ContentPath = content.Path });

        // Boot has already succeeded with the spoiled file; the failure comes while the game is
        // played on to the title.
        string message = Assert.Throws<FatalException>(game.ToTitle).Message;

        Assert.Contains(content[file], message);
        Assert.DoesNotContain('\n', message);
    }
}
