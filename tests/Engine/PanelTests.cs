/*
 * Plays with buttons, a scroll view, a recycling list, a dropdown, a toggle, a scrollbar and an
 * input field through simulated touches and typing. Each test builds its controls under Panel,
 * mostly with Target, whose image makes a rectangle touchable. Controls report into Heard, and the
 * distances dragged are chosen so that the resulting place or value can be worked out by hand.
 */
namespace Kivo.Tests.Engine;

public class PanelTests : Stage
{
    [GameFact]
    public void TheFrontButtonTakesATapThatEndsOnIt()
    {
        AddButton(Target("back", Panel, new Vector2(600)));
        AddButton(Target("front", Panel, new Vector2(200)));

        Game.Tap(Centre);
        // The front button reaches 100 from the centre and the back one 300, so this drag starts
        // on one and ends on the other, and neither is clicked.
        Game.Drag(Centre, Centre + new Vector2(250, 0));
        Game.TapPanel("canvas/back");
        AssertHeard("front back");

        // The shade covers the whole screen, so a tap on the front button cannot get through and
        // must throw.
        Target("shade", Panel, Screen.Size);
        Assert.Throws<PlaythroughException>(() => Game.TapPanel("front"));
    }

    [GameFact]
    public void AScrollViewClipsTouchesTakesDragsFromButtonsAndSpringsBack()
    {
        RectNode view = Target("view", Panel, new Vector2(400, 200));
        var content = new RectNode("content", view) { Size = new(1000, 200), AnchoredPosition = new(300, 0) };
        view.Add(new ScrollView { Content = content });
        AddButton(Target("first", content, new Vector2(200), at: new(-300, 0)));
        AddButton(Target("last", content, new Vector2(200), at: new(400, 0)));
        Assert.False(Game.CanTap("last"));

        // The content may lie between -300 and 300, half of 1000 - 400 to either side. The drag
        // begins on the first button, which must not click, and pulls the content from 300 to
        // -500, from where it springs back to -300. The last button then sits at 400 - 300 = 100,
        // inside the view.
        Game.Drag(Centre, Centre - new Vector2(800, 0));
        Game.Wait(seconds: 2);
        Game.TapPanel("last");

        AssertHeard("last");
        AssertNear(new Vector2(-300, 0), content.AnchoredPosition, 0.01f);
    }

    [GameFact]
    public void ALongListHasCellsOnlyForItsViewAndFillsEachForItsPlace()
    {
        RectNode view = Target("view", Panel, new Vector2(200, 300)), cell = Target("cell", view, new Vector2(100));
        cell.Active = false;
        RecyclingList list = view.Add(new RecyclingList { Content = new RectNode("content", view), Cell = cell, Columns = 2 });
        list.Init((shown, place) => shown.Name = $"{place}");
        list.ShowList(1001);
        Assert.Equal("2", Canvas.TargetAt(Centre + new Vector2(50, 100))?.Name);

        // Moving 500 up passes five rows of 100 with two cells each, so the place at the top right
        // goes from 2 to 2 + 10 = 12.
        Game.Press(Centre).MoveBy(new Vector2(0, 500)).Hold(seconds: 1).Lift();

        Assert.Equal("12", Canvas.TargetAt(Centre + new Vector2(50, 100))?.Name);
        // Three rows of two fill the view, and up to two spare rows are allowed, however long the
        // list is.
        Assert.InRange(list.Content.Children.Count, 6, 10);
    }

    [GameFact]
    public void ADropdownOpensScrollsAndReportsTheRowTapped()
    {
        var box = new RectNode("box", Panel) { Size = new(300, 50), AnchoredPosition = new(0, 400) };
        Dropdown dropdown = box.AddComponent<Dropdown>();
        dropdown.SetOptions(Enumerable.Range(0, 30).Select(number => $"option {number}"));
        dropdown.ValueChanged += index => Heard.Add(dropdown.Options[index]);
        Vector2 thirdRow = Game.ScreenPoint(box) - new Vector2(0, 150);

        Game.TapPanel(box);
        // Rows are 50 high, so moving 100 scrolls by two, and the tap on the third row meets the
        // fifth, index 4. The scrolling itself must choose nothing.
        Game.Press(thirdRow).MoveBy(new Vector2(0, 100)).Hold(seconds: 1).Lift();
        Game.Tap(thirdRow);

        AssertHeard("option 4");
        Assert.False(Game.IsShowing("box/list"));
    }

    [GameFact]
    public void AToggleASliderAndAFieldFollowTapsDragsAndTyping()
    {
        RectNode box = Target("box", Panel, new Vector2(100), at: new(0, 300)), tick = Target("tick", box, new Vector2(50));
        box.Add(new Toggle { Mark = tick }).ValueChanged += on => Heard.Add($"{on}");
        RectNode track = Target("track", Panel, new Vector2(500, 40)), handle = Target("handle", track, new Vector2(40));
        Scrollbar bar = track.Add(new Scrollbar { Handle = handle, Size = 0.2f });
        Target("field", Panel, new Vector2(300, 60), at: new(0, -300)).AddComponent<InputField>().Submitted += Heard.Add;
        Game.Step();
        Assert.False(tick.Active);

        Game.TapPanel(box);
        // The handle takes 0.2 of the 500 and leaves 400 to travel, so 100 right of the middle is
        // 0.5 + 100 / 400 = 0.75.
        Game.Drag(Centre, Centre + new Vector2(100, 0));
        Type("unheard\n");
        Game.TapPanel("field");
        // The first backspace finds an empty field and the second removes the x. The line break
        // submits kivo and ends the typing, so what follows goes unheard, like the keys typed
        // before the field was tapped.
        Type("\bkix\bvo\nunheard\n");

        AssertHeard("True kivo");
        Assert.True(tick.Active);
        Assert.Equal(0.75f, bar.Value, 0.001f);
        AssertNear(new Vector2(100, 0), handle.AnchoredPosition, 0.1f);

        void Type(string keys)
        {
            keys.ToList().ForEach(Input.ReportTyped);
            Game.Step();
        }
    }

    void AddButton(Node node) => node.AddComponent<Button>().Clicked += () => Heard.Add(node.Name);
}
