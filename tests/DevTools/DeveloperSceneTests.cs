/*
 * Opens the developer scene through Workbench and uses its tools as a developer would: the two
 * report buttons, the dialogue previewer, the log and the handle moved by keys. Results are
 * compared with the game's own tables, so the tests follow the content when it changes. Many
 * checks read Collected, the text that the scene's log gathers, which grows with every message
 * during a test.
 */
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Config;
using com.fernwick.apps.DevTools;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;
using RJExcelDataClass;

namespace Kivo.Tests.DevTools;

public class DeveloperSceneTests
{
    /// <summary>
    /// The buttons are tapped by place. The first writes PlacerSize.txt to the data folder, the
    /// second UsedHolder.txt to the desktop.
    /// </summary>
    static readonly Vector2 PlacerButton = new(320, 930), HolderButton = new(320, 840);

    static DataManager Tables => DataManager.Instance;

    /// <summary>
    /// Fails unless there is exactly one log output in the world.
    /// </summary>
    static string Collected => World.FindAll<LogOutput>().Single().m_txt;

    [GameFact]
    public void TheTwoReportsDescribeTheRealContentAndReplaceEarlierOnes()
    {
        using var desktop = new TempFolder();
        using Playthrough game = Workbench.Open();
        game.Tap(PlacerButton);
        // Points the desktop at a temporary folder before the holder report is written there.
        game.Platform.DesktopPath = desktop.Path;
        game.Tap(HolderButton);
        // The second tap must replace the first report. If it appended, the ids compared below
        // would appear twice.
        game.Tap(HolderButton);

        string[] placers = File.ReadAllLines(Path.Combine(game.Platform.DataPath, "PlacerSize.txt"));
        string[] holders = File.ReadAllLines(desktop["UsedHolder.txt"]);
        kivoUnitItem[] inRooms =
            [.. Tables.p_kivoScene.Dict.Values.SelectMany(room => room.sceneUnits).Select(id => Tables.p_kivoUnit[id])];
        // A unit that is no placer, to show that the placer report leaves such units out.
        kivoUnitItem floor = inRooms.First(unit => unit.unitName == "floor");
        kivoUnitItem toy = Tables.p_kivoUnit.Dict.Values.First(unit => Has(unit, EKivoBehaviourType.Placer));
        Assert.All(placers, line => Assert.Matches(@"^\d+ \(\d+,\d+\) \S+ \S+$", line));
        // The space after the id keeps 12 from also matching 123.
        Assert.Single(placers, line => line.StartsWith($"{toy.unitAssetID} "));
        Assert.DoesNotContain(placers, line => line.StartsWith($"{floor.unitAssetID} "));
        Assert.All(holders, line => Assert.Matches(@"^\d+ 2\d{4} \S+$", line));
        // Compares order and repeats as well: room by room, and within a room in the order of its
        // units.
        Assert.Equal(
            inRooms.Where(unit => Has(unit, EKivoBehaviourType.Holder)).Select(unit => $"{unit.id}"),
            holders.Select(line => line.Split(' ')[0]));
        // Splitting gives one piece more than there are matches, so this counts one closing
        // message for each of the three taps. The message is logged as an error although nothing
        // failed.
        Assert.Equal(3, Collected.Split("Error：文件输出完毕").Length - 1);

        static bool Has(kivoUnitItem unit, EKivoBehaviourType family) =>
            unit.behaviourID.Select(KivoTypes.FamilyOf).Contains(family);
    }

    [GameFact]
    public void ABadRowStopsAReportBeforeAnythingIsWritten()
    {
        using Playthrough game = Workbench.Open();
        int roots = World.Roots.Count;
        // The last row is the broken one, so the check has gone through the good rows before it
        // fails and would have had something to write.
        Tables.p_kivoAsset.Dict.Values.Last().assetPath = "nowhere";

        Assert.Throws<MissingContentException>(KivoAssetCheck.AssetCheck);

        Assert.False(File.Exists(Path.Combine(game.Platform.DataPath, "PlacerSize.txt")));
        // Whatever the check put into the world must be gone again, even after the exception.
        Assert.Equal(roots, World.Roots.Count);
    }

    [GameTheory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void EveryDialogueOpensFromThePreviewerAndPlaysToItsEnd(SystemLanguage language)
    {
        using Playthrough game = Workbench.Open(new() { Language = language });
        // These ids are themselves the first lines, while a house dialogue names its first line in
        // its own table.
        Preview("dialogue1", UIPanelID.Dialogue,
            Tables.p_npc.Dict.Values.SelectMany(npc => npc.bigmapRandomDialogueIds), id => id);
        Preview("dialogue2", UIPanelID.HouseDialogue,
            Tables.p_houseDialogue.Dict.Keys, id => Tables.p_houseDialogue[id].firstDialogueId);

        void Preview(string name, UIPanelID panel, IEnumerable<int> ids, Func<int, int> firstLineOf)
        {
            Dropdown list = game.Find(name).Require<Dropdown>();
            Assert.Equal(ids, list.Options.Select(int.Parse));
            game.TapPanel(name);
            game.TapPanel("rows/row");
            // Picking this row from the open list starts no dialogue.
            Assert.Equal(UIPanelID.AllDialogue, Modules.Gui.CurShowPanelID);

            // Going backwards leaves index 0 for last, so that choosing it comes after another
            // choice.
            foreach ((int index, int id) in ids.Index().Reverse())
            {
                list.Choose(index);
                Assert.Equal(panel, Modules.Gui.CurShowPanelID);
                // Follows the chain of lines in the table, where a next line of 0 marks the end.
                for (int line = firstLineOf(id); line != 0; line = Tables.p_dialogue[line].nextDialogue)
                {
                    string words = Localized.Text(Tables.p_dialogue[line].dialogueText);
                    Node shown = Modules.Gui.GetExistedPanel(panel)!.Node;
                    Assert.Contains(shown.GetComponentsInChildren<Text>(), label => label.Value == words);
                    // This panel needs its reading time before a tap moves on, and the house
                    // dialogue does not.
                    if (panel == UIPanelID.Dialogue)
                        game.Wait(UIDialogue.LINE_READ_TIME);
                    game.Tap(Screen.Bounds.Center);
                    game.Step();
                }
                // The last tap must close the dialogue and leave nothing but the previewer.
                Assert.Equal([UIPanelID.AllDialogue], Modules.Gui.StackPanelIDs);
            }
        }
    }

    [GameFact]
    public void TheLogReachesTheFieldAndTheFileAndOutlivesTheFile()
    {
        using Playthrough game = Workbench.Open(new() { StartTime = new(2025, 3, 7, 9, 5, 0, TimeSpan.Zero) });
        // The name comes from the start time given above, 7 March at 9:05, with no leading zeros.
        string path = Path.Combine(game.Platform.DataPath, "3月7日-9时5分.txt");
        Log.Info("abc");
        Log.Write("given", "trace", LogType.Warning);
        game.Step();
        // An entry is its type, message and trace, each of the last two ended by a line break.
        // Info has no trace, hence the empty line after abc.
        Assert.EndsWith("Log：abc\n\nWarning：given\ntrace\n", Collected);
        Assert.Equal(Collected, game.Find("log/field/text").Require<Text>().Value);

        Log.Write("bare", "", LogType.Assert);
        // Read with no step in between, so entries must reach the file at once.
        string file = File.ReadAllText(path);
        Assert.StartsWith("Log：日志记录开始时间: ", file);
        Assert.Contains($"Log：abc\n{Environment.NewLine}Warning：given\ntrace{Environment.NewLine}Assert：bare\n", file);
        // No message contains the name of this test, so finding it shows that the assertion,
        // logged with an empty trace, was given the call stack.
        Assert.All([file, Collected], text => Assert.Contains(nameof(TheLogReachesTheFieldAndTheFileAndOutlivesTheFile), text));

        File.Delete(path);
        Log.Info("lost");
        // The complaint is itself a log message. Finding it once shows that it does not set off
        // another.
        Assert.Single(Collected.Split('\n'), $"Error：not Exists File = {path} ！");
        LoggerWriter.instance.InitWriter("no such folder/log");
        Assert.Contains("Error：can't Create file = ", Collected);
    }

    [GameFact]
    public void TheHandleFollowsTheFirstHeldKeyToTheEndOfItsLeash()
    {
        using Playthrough game = Workbench.Open();
        Node handle = game.Find("1/2/handle");
        Input.ReportKey(Key.D, held: true);
        Input.ReportKey(Key.S, held: true);
        game.Step(5);
        // S wins although D was pressed first, so the order is that in which the keys are checked,
        // not pressed. Five steps move the handle by 0.5.
        Assert.Equal(0, Vector2.Distance(new Vector2(0, 0.5f), handle.Position.XY()), tolerance: 0.001);

        Input.ReportKey(Key.S, held: false);
        game.Wait(seconds: 3);

        // The handle stops at 1.6665 from the centre, and nothing remains of the earlier move
        // along y.
        Assert.Equal(0, Vector2.Distance(new Vector2(1.6665f, 0), handle.Position.XY()), tolerance: 0.001);
        // The field shows the tail of the log, which must be at least ShownLength long by now for
        // this range to be valid.
        Assert.Equal(Collected[^LogOutput.ShownLength..], game.Find("log/field/text").Require<Text>().Value);
    }
}
