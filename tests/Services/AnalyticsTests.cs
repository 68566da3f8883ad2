/*
 * Checks which analytics events are sent, when, and with what values. The first test reads the log
 * file that the settings can turn on; the others put a RecordingAnalyticsSdk in place, which keeps
 * each event with the frame it came in. A stay in a room yields three events, in order: an entry,
 * a time in seconds and an exit. Expected moments are taken from the running game, by watching map
 * and trees at each step, and compared with the recorded frames.
 */
using System.Globalization;
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Config;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Services;
using Kivo.Tests.Framework;
using Kivo.Tests.Tailor;
using static com.fernwick.apps.Analytics.AnalyticsModule;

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
        // Sent before the title is reached, this event must leave no trace in the file.
        Modules.Analytics.BigmapNPCTalkTimes();
        game.ToTitle();

        // An exit without an entry before it writes nothing either, so the first line of the file
        // is the entry that follows.
        Modules.Analytics.ExitScene("kitchen");
        Modules.Analytics.EnterScene("kitchen");
        game.Wait(seconds: 12.5f);
        Modules.Analytics.ExitScene("kitchen");

        Assert.Equal(wanted, File.Exists(data["analytics.jsonl"]));
        if (wanted)
        {
            // Assert.Collection also fixes the number of lines: three, in this order.
            Assert.Collection(File.ReadAllLines(data["analytics.jsonl"]),
                line => Assert.EndsWith("\"event\":\"kitchen进入\"}", line),
                line => Assert.EndsWith("\"event\":\"kitchen\",\"parameter\":\"time\",\"value\":\"12.5\"}", line),
                line => Assert.EndsWith("\"event\":\"kitchen退出\"}", line));
        }
    }

    [GameFact]
    public void EachThingTheChildDoesIsCountedAsItHappensAndEachVisitIsTimedFromEntryToExit()
    {
        var log = new RecordingAnalyticsSdk();
        using var game = Playthrough.Boot();
        Phone.AnalyticsSdk = log;
        game.StartFromTitle();
        BigmapManager map = BigmapManager.Instance;
        Armature[] crowns = [.. game.Find("map/plant").Children.Select(tree => tree.Require<Armature>("shu1"))];
        List<int> talksBegun = [], treesShaken = [];
        bool talking = false;
        HashSet<Armature> shaking = [];
        // Notes the frame in which a talk or a shake begins, not each frame it lasts.
        game.Stepped += () =>
        {
            if (map.ifDialogue && !talking)
                talksBegun.Add(Time.FrameCount);
            talking = map.ifDialogue;
            foreach (Armature crown in crowns)
            {
                // Add returns true only the first time, so a tree playing another clip for 30
                // frames is noted once. Going back to "hd" takes it out of the set, and its next
                // shake counts anew.
                if (crown.CurrentClip != "hd" && shaking.Add(crown))
                    treesShaken.Add(Time.FrameCount);
                else if (crown.CurrentClip == "hd")
                    shaking.Remove(crown);
            }
        };

        Assert.Equal([ENTER_GAME_EVENT], log.Names);
        game.TapPanel("btn_bag");
        Assert.Equal(BAG_BTN_CLICK_EVENT, log.Names.Last());
        game.TapPanel("tr/btn_close");
        game.TapPanel("btn_map");
        Assert.Equal(MINIMAP_BTN_CLICK_EVENT, log.Names.Last());
        game.TapPanel("btn_close");

        MapEntityNPC villager = map.MapNpc.Values.First();
        game.WalkTo(villager.NodeRoot.Position.XY(), until: () => map.ifDialogue);
        game.TapThrough();
        Armature nearest = crowns.MinBy(crown => Vector2.Distance(crown.Node.Parent!.Position.XY(), game.PlayerPlace))!;
        game.WalkTo(nearest.Node.Parent!.Position.XY(), until: () => nearest.CurrentClip != "hd");
        game.TapThrough();

        Assert.Equal(talksBegun, FramesOf(NPC_TALK_EVENT));
        Assert.NotEmpty(talksBegun);
        Assert.NotEmpty(treesShaken);
        // Talks must match frame for frame, but here it is enough that each shake noted has an
        // event in its frame; the log may hold further collisions.
        Assert.Subset(FramesOf(BIGMAP_PLANT_COLLIDE_EVENT).ToHashSet(), treesShaken.ToHashSet());

        string dining = SceneName(Room.DiningRoom), kitchen = SceneName(Room.Kitchen);
        // Emptied so that the names below cover this visit alone.
        log.Events.Clear();
        game.WalkInto("1");
        game.AwaitRoom(Room.DiningRoom);
        game.Wait(seconds: 12.5f);
        game.TapPanel("btn_back");
        game.WaitUntil(() => map.IsPlayerFree);
        Assert.Equal([$"{dining}进入", $"{dining} time", $"{dining}退出"], log.Names);
        // The stay is a little longer than the wait, as leaving takes some steps too.
        Assert.InRange(Seconds(log.Events[1]), 12.5f, 12.6f);

        log.Events.Clear();
        game.WalkInto("1");
        game.AwaitRoom(Room.DiningRoom);
        game.Wait(seconds: 2);
        game.GoTo(Room.Kitchen);
        game.TapPanel("btn_back");
        game.AwaitRoom(Room.DiningRoom);
        game.TapPanel("btn_back");
        game.WaitUntil(() => map.IsPlayerFree);
        // Back from the kitchen leads to the dining room and not to the map, so the visit has
        // three stays, two of them in the dining room.
        Assert.Equal(
            [
                $"{dining}进入", $"{dining} time", $"{dining}退出", $"{kitchen}进入",
                $"{kitchen} time", $"{kitchen}退出", $"{dining}进入", $"{dining} time", $"{dining}退出",
            ],
            log.Names);
        // Each stay runs from the room's latest entry to its exit.
        foreach ((int index, RecordingAnalyticsSdk.Logged stay) in log.Events.Index().Where(entry => entry.Item.Parameter is not null))
        {
            // Searches backwards from the stay, so the second stay in the dining room is measured
            // from its second entry and not from the first.
            RecordingAnalyticsSdk.Logged entry = log.Events[..index].Last(logged => logged.Name == stay.Name + SCENE_ENTER_SUFFIX);
            // The time sent must equal the frames between entry and stay divided by the steps in a
            // second.
            Assert.Equal((stay.Frame - entry.Frame) / (float)Time.StepsPerSecond, Seconds(stay), 0.001f);
        }

        IEnumerable<int> FramesOf(string name) => log.Events.Where(logged => logged.Name == name).Select(logged => logged.Frame);
    }

    [GameFact]
    public void AGarmentIsCountedOnceWhenItsCuttingSucceeds()
    {
        var log = new RecordingAnalyticsSdk();
        Phone.AnalyticsSdk = log;
        using var game = Playthrough.InRoom(Room.Studio);
        UIClothesCut panel = game.StartCutting(cloth: 2);
        game.Trace(game.TakeScissors(), panel).Lift();
        // Finishing the cut is not yet counted; the event comes by the time "chenggong" shows,
        // within a second.
        Assert.DoesNotContain(CREATE_CLOTHES_EVENT, log.Names);

        game.WaitUntil(() => game.IsShowing("chenggong"), within: 1);
        Assert.Equal(CREATE_CLOTHES_EVENT, log.Names.Last());
        game.WaitUntil(() => game.Units("sewn-dress").Count == 1, within: 10);
        // Checked again once the dress exists, since its arrival must not count the garment a
        // second time.
        Assert.Single(log.Names, CREATE_CLOTHES_EVENT);
    }

    /// <summary>
    /// Values are written with a decimal point, as in "12.5", so they are parsed without regard to
    /// the machine's culture.
    /// </summary>
    static float Seconds(RecordingAnalyticsSdk.Logged stay) => float.Parse(stay.Value!, CultureInfo.InvariantCulture);

    /// <summary>
    /// The room's enum value serves as its key in the scene table, whose sceneName is the name the
    /// events carry.
    /// </summary>
    static string SceneName(Room room) => DataManager.Instance.p_kivoScene[(int)room].sceneName;
}
