/*
 * Checks interface behaviour by stepping the game frame by frame: the panel stack, the loading
 * screen, taps, letter spacing, list adapters and camera viewports. Tests that need panels boot to
 * the title, which leaves Init at the bottom of the stack; the spacing and adapter tests use an
 * empty playthrough. Orders go through static entry points such as Modules.Gui, so a game must be
 * running before the first one.
 */
using BaseAdapt;
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Events;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Services;

namespace Kivo.Tests.Framework;

public class PanelTests
{
    // "+" shows a panel, "-" closes it and "!" disposes of it.
    [GameTheory]
    [InlineData("+Loading +Bigmap", "Bigmap", "Bigmap")]
    [InlineData("+Bigmap +Bag +Bag -Bag -Minimap", "Bigmap", "Bigmap Bag")]
    [InlineData("+Bigmap +Bag +Loading +Bag", "Bigmap Loading Bag", "Bigmap Bag Loading")]
    [InlineData("+Bigmap +Bag +Loading !Bag", "Bigmap Loading", "Bigmap Loading")]
    [InlineData("+Bigmap +Bag +Loading +Bigmap", "Bigmap", "Bigmap")]
    [InlineData("+Bigmap +Bag +Loading +AllDialogue", "Bigmap AllDialogue", "Bigmap AllDialogue")]
    [InlineData("+Bigmap +AllDialogue +Bag", "Bigmap AllDialogue Bag", "Bigmap Bag AllDialogue")]
    [InlineData("+Bigmap +AllDialogue +Bag +AllDialogue", "Bigmap AllDialogue", "Bigmap AllDialogue")]
    [InlineData("+Bigmap +AllDialogue +Bag -AllDialogue", "Bigmap Bag", "Bigmap Bag AllDialogue")]
    [InlineData("+AllDialogue +Loading +Bigmap", "Bigmap", "Bigmap")]
    [InlineData("+Loading !Init", "", "")]
    public void TheStackKeepsItsRules(string script, string stack, string loaded)
    {
        using var game = Launch.Title();
        foreach (string order in script.Split(' '))
        {
            // What follows the sign must be a UIPanelID name. In "+Bigmap +AllDialogue +Bag
            // -AllDialogue" the default close takes AllDialogue off the stack but leaves it
            // loaded, whereas "!Bag" takes Bag out of both lists.
            var id = Enum.Parse<UIPanelID>(order[1..]);
            if (order[0] == '+')
                Modules.Gui.ShowPanel(id);
            else
                Modules.Gui.ClosePanel(id, order[0] == '!' ? EUIpanelCloseType.Dispose : EUIpanelCloseType.Default);
            game.Step();
        }

        Assert.Equal(stack, string.Join(' ', Modules.Gui.StackPanelIDs));
        // Sorted by panel ID, so this list can differ in order from the stack: showing Bag again
        // above Loading gives the stack "Bigmap Loading Bag" but the loaded panels "Bigmap Bag
        // Loading".
        Assert.Equal(loaded, string.Join(' ', World.FindAll<UIBase>().Select(panel => panel.WindowID).Order()));
    }

    [GameTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheLoadingScreenCoversForFourSecondsActsOnceAndLeaves(int variant)
    {
        using var game = Launch.Title();
        // The button must be tappable beforehand, or the check that the loading screen blocks it
        // would prove nothing.
        game.WaitUntil(() => game.CanTap("btnStart"));
        for (int use = 0; use < 2; use++)
        {
            List<int> actedAt = [];
            int start = Time.FrameCount;

            // The action notes the frames since this call: four seconds at 60 frames a second make
            // 240. Stepping 241 goes just past that, and a repeated action would add a second
            // entry.
            UILoading.FakeLoad(() => actedAt.Add(Time.FrameCount - start), variant);

            Assert.Equal($"{variant + 1}", Assert.Single(game.Find("UILoading/bg").Children, picture => picture.Active).Name);
            Assert.False(game.CanTap("btnStart"));
            game.Step(241);
            Assert.Equal([240], actedAt);
            Assert.Equal([UIPanelID.Init], Modules.Gui.StackPanelIDs);
            Assert.True(game.CanTap("btnStart"));
        }
    }

    [GameFact]
    public void TheLoadingScreenLeavesWithNoStepsAndWhenItsActionUncoversTheBottom()
    {
        using var game = Launch.Title();
        UILoading.StartLoad([]);
        game.Step();
        Assert.Equal(UIPanelID.Init, Modules.Gui.CurShowPanelID);

        // The action asks for Init, which lies under the loading screen. ShowPanel returns null
        // here, and Loading must afterwards be neither on the stack nor kept loaded.
        UILoading.FakeLoad(() => Assert.Null(Modules.Gui.ShowPanel(UIPanelID.Init)));
        game.Wait(seconds: 5);

        Assert.Equal([UIPanelID.Init], Modules.Gui.StackPanelIDs);
        Assert.Null(Modules.Gui.GetExistedPanel(UIPanelID.Loading));
    }

    [GameTheory]
    [InlineData(1, new[] { "front" })]
    [InlineData(2, new[] { "front", "back" })]
    [InlineData(0, new[] { "front", "back" })]
    public void ATapGoesOnlyAsDeepAsItsListenerAllows(int depth, string[] expected)
    {
        using var game = Launch.Title();
        List<string> tapped = [];
        foreach (string name in new[] { "back", "front" })
        {
            // Both squares cover the middle of the screen, with front, added last, on top. Depth 1
            // stops the tap at front, 2 lets it reach back, and 0 reaches both as well.
            var target = new RectNode(name, Modules.Gui.RtsPopup) { Size = new Vector2(200) };
            target.AddComponent<EmptyGraphic>();
            UUIEventMultListener.Get(target, depth, ifPlayCommonAudio: name == "front").OnClick = node => tapped.Add(node.Name);
        }

        game.Tap(Screen.Size / 2);
        game.Step(2);

        Assert.Equal(expected, tapped);
        Assert.Single(game.ClipsPlayed, "button-click");
    }

    [GameTheory]
    [InlineData(0, new float[] { 0, 10, 20, 0, 10 })]
    [InlineData(0.5f, new float[] { -10, 0, 10, -5, 5 })]
    [InlineData(1, new float[] { -20, -10, 0, -10, 0 })]
    public void LetterSpacingStartsAfreshOnEveryLineAndKeepsItsAlignment(float alignment, float[] expected)
    {
        using var game = Playthrough.Empty();
        Text Label(float spacing)
        {
            var node = new RectNode("label") { Size = new Vector2(600) };
            node.Add(new TextSpacing { spacing = spacing });
            return node.Add(new Text { Value = "abc\nde\n", Alignment = new Vector2(alignment, 0.5f) });
        }

        // Subtracting the plain positions leaves the shift caused by spacing. Three letters grow
        // 20 wider and two grow 10, so centring pulls the lines back by 10 and 5, giving -10, 0,
        // 10 and -5, 5.
        IEnumerable<float> shifts = Label(10).Glyphs.ToArray()
            .Zip(Label(0).Glyphs.ToArray(), (spaced, plain) => MathF.Round(spaced.Position.X - plain.Position.X));

        Assert.Equal(expected, shifts);
    }

    [GameTheory]
    [InlineData(AdapterReloadType.Clear, "xy", "x y")]
    [InlineData(AdapterReloadType.Clear, "", "")]
    [InlineData(AdapterReloadType.Add, "abcde", "A b C d E")]
    [InlineData(AdapterReloadType.Remove, "ae", "A E")]
    [InlineData(AdapterReloadType.Modify, "axez", "A x E")]
    public void AnAdapterTouchesOnlyTheViewsThatItMust(AdapterReloadType mode, string items, string expected)
    {
        using var game = Playthrough.Empty();
        BaseAdapter adapter = new Node("list").Add(new BaseAdapter { adaptView = new Node("cell") { Active = false } });
        int finished = 0;
        // The first pass writes capitals and the second lower case, so a tag's case tells which
        // pass wrote it last: adding "abcde" to "ace" gives "A b C d E".
        adapter.callback = (view, item, _) => view.Tag = $"{item}".ToUpperInvariant();
        adapter.Init("ace", AdapterReloadType.Clear);
        game.Step();

        (adapter.callback, adapter.CreateInstanceFinishHandle) = ((view, item, _) => view.Tag = $"{item}", () => finished++);
        // Modify rewrites the changed item and makes no view for a surplus one: "axez" turns C
        // into x and ignores z. The finish handler runs once even for an empty list.
        adapter.Init(items, mode);
        game.Step();

        Assert.Equal((expected, 1), (string.Join(' ', adapter.Node.Children.Select(view => view.Tag)), finished));
        Assert.All(adapter.Node.Children, (view, index) => Assert.Equal(($"item_{index}", true), (view.Name, view.Active)));
    }

    [GameFact]
    public void TheCamerasKeepClearOfTheNotchOnceTheTitleHasGoneAndEachTurnIsToldOnce()
    {
        using var game = Launch.Title();
        List<DeviceOrientation> told = [];
        using var heard = new Subscriptions();
        heard.On<DeviceOrientation>(EGameEvent.CHANGE_SCREEN_ORIENTATION, told.Add);
        // The left 96 pixels are outside the safe area, 0.05 of the width. The viewport stays
        // whole while the title is up and shrinks only after the game starts.
        Phone.SafeArea = new Rect(96, 0, Screen.Width - 96, Screen.Height);
        Phone.Orientation = DeviceOrientation.LandscapeRight;
        game.Step(3);
        Assert.Equal(new Rect(0, 0, 1, 1), Modules.Gui.UICamera.Viewport);

        game.StartFromTitle();
        foreach (DeviceOrientation turn in new[] { DeviceOrientation.FaceUp, DeviceOrientation.LandscapeLeft })
        {
            Phone.Orientation = turn;
            game.Step(3);
        }

        Assert.Equal([DeviceOrientation.LandscapeRight, DeviceOrientation.FaceUp, DeviceOrientation.LandscapeLeft], told);
        Assert.All([Modules.Gui.UICamera, BigmapManager.Instance.MapCamera],
            camera => Assert.Equal(new Rect(0.05f, 0, 0.95f, 1), camera.Viewport));
    }
}
