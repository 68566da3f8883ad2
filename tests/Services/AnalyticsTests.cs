using com.fernwick.apps;
using com.fernwick.apps.Services;
using Kivo.Tests.Framework;

namespace Kivo.Tests.Services;

public class AnalyticsTests
{
    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void EventsAreWrittenOnlyWhenTheSettingsAskAndNoneFromBeforeTheStart(bool wanted)
    {
        using var data = new TempFolder();
        if (wanted)
            File.WriteAllText(data[Settings.FileName], """{ "analyticsLog": true }""");
        using var game = Playthrough.Boot(new() { DataPath = data.Path });
        game.WaitUntil(() => Scenes.Current == MainScene.Name);
        Modules.Analytics.BigmapNPCTalkTimes();
        game.ToTitle();

        Modules.Analytics.ExitScene("kitchen");
        Modules.Analytics.EnterScene("kitchen");
        game.Wait(seconds: 12.5f);
        Modules.Analytics.ExitScene("kitchen");

        Assert.Equal(wanted, File.Exists(data["analytics.jsonl"]));
        if (wanted)
        {
            Assert.Collection(File.ReadAllLines(data["analytics.jsonl"]),
                line => Assert.EndsWith("\"event\":\"kitchen进入\"}", line),
                line => Assert.EndsWith("\"event\":\"kitchen\",\"parameter\":\"time\",\"value\":\"12.5\"}", line),
                line => Assert.EndsWith("\"event\":\"kitchen退出\"}", line));
        }
    }
}
