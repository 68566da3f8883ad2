/*
 * Plays the bar at the foot of the screen, from which villagers are hauled into a room and into
 * which they are put back. The played tests open a room through Playthrough, move fingers and let
 * game time pass, then read the bar's list, the switch state, the drawn frame or what a press
 * would hit. The last two tests need no game: they call the drag rule and the slot arithmetic
 * directly. Waits and their order matter, since the bar lowers itself after ten seconds without
 * use, and the room rises and sinks with it.
 */
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Rooms;

public class RoleBarTests
{
    [GameFact]
    public void AVillagerGoesIntoTheBarWithAllTheyHoldAndComesOutAgainFullSize()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // The ketchup is in Mina's hand before she goes into the bar, so it must leave the room
        // with her (Units finds none) and come back in her hand when she is pulled out.
        game.Drag("ketchup", onto: game.Hand("Mina"));
        game.PutInBar("Mina");
        Assert.Contains("mina", game.InRoleBar);
        Assert.Empty(game.Units("ketchup"));

        // Tilly is let go 60 pixels up, still over the bar, so she returns to the strip near the
        // finger and not at an end: index 5 to 9, counted from 0. An index of -1, for a villager
        // who is not in the bar, fails as well.
        game.HaulFromBar("Tilly").MoveTo(new Vector2(960, 60)).Lift();
        Assert.InRange(game.InRoleBar.ToList().IndexOf("tilly"), 5, 9);

        game.PullFromBar("Mina", onto: "left-chair");
        Assert.Equal(("left-chair", "mina"), (game.PlaceOf("Mina"), game.PlaceOf("ketchup")));
        // Out of the bar she must be back at world scale 1, to within 0.001, whatever size her
        // cell gave her.
        Assert.Equal(1, game.Unit("Mina").Root.LossyScale.X, 0.001f);
        game.Drag("ketchup", onto: "floor");
    }

    // Where on what shows of a villager a child's finger lands, how far it rolls sideways as it lands, how many degrees right of
    // straight up it then goes and in how many seconds: one pull for each villager in the bar.
    static readonly (string Grip, float Roll, float Degrees, float Seconds)[] Pulls =
    [
        ("middle", 0, 0, 0.25f), ("middle", 6, 0, 0.25f), ("middle", -6, 0, 0.6f), ("top", 6, 20, 0.25f),
        ("top", -6, -20, 0.1f), ("left", 6, 20, 0.6f), ("right", -6, -20, 0.25f), ("top", 7.5f, 20, 0.1f),
        ("left", -7.5f, -20, 0.6f), ("right", 6, 0, 0.1f), ("middle", 7.5f, 20, 0.6f), ("top", -7.5f, 0, 0.25f),
    ];

    [GameFact]
    public void AChildsPullFromAnywhereOnAVillagerHaulsThemOutAndReachesNothingBehindTheBar()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        int roomTouches = 0;
        // Counts touches that reach the room. It is added before the first pull, so a touch that
        // goes through the bar during a pull is counted and fails the last assertion.
        KivoInteractManager.Instance.TouchStartEvent.Add(_ => roomTouches++);
        List<string> stayed = [];

        // The list is copied first because hauling takes villagers out of the bar while the loop
        // runs. Zip stops at the shorter side, so a villager without a pull, or a pull without a
        // villager, would go untried.
        foreach (((string grip, float roll, float degrees, float seconds), string villager) in Pulls.Zip(game.InRoleBar.ToList()))
        {
            // Picks the grip out of the points where the villager shows: the highest, the leftmost
            // or the rightmost. For "middle" the aim is null, which leaves the choice of point to
            // the haul itself.
            Func<IReadOnlyList<Vector2>, Vector2>? aim = grip switch
            {
                "top" => points => points.MaxBy(point => point.Y),
                "left" => points => points.MinBy(point => point.X),
                "right" => points => points.MaxBy(point => point.X),
                _ => null,
            };
            game.HaulFromBar(villager, pull: new Playthrough.Pull(aim, roll, degrees, seconds)).MoveTo(Screen.Bounds.Center).Lift();
            game.Wait(seconds: 1);
            // A pull fails if the villager is still in the bar, and also if they left it but rest
            // on nothing. Failures are gathered so that one run names all the pulls that did not
            // work.
            if (game.InRoleBar.Contains(villager) || game.PlaceOf(villager) is null)
                stayed.Add($"{villager} by the {grip}, rolling {roll}, {degrees} degrees in {seconds} s");
        }

        Assert.True(stayed.Count == 0, $"{stayed.Count} of {Pulls.Length} stayed: {string.Join("; ", stayed)}");
        Assert.Equal(0, roomTouches);
    }

    [GameFact]
    public void TheBarLowersItselfWhenLeftAloneButNotUnderAFinger()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Node room = game.Unit("floor").Root;
        // The floor's height with the bar down is the measure for both halves: 1.21 units higher
        // while the bar is up, and exactly this height again once it has lowered.
        float resting = room.Position.Y;
        // Fifteen seconds is longer than the bar's ten, so it would have lowered by now if a
        // finger that holds a villager did not count as use.
        Finger finger = game.HaulFromBar("Otis").Hold(seconds: 15);
        Assert.True(game.RoomPanel.AcceptsRoles);
        Assert.Equal(resting + 1.21f, room.Position.Y, 0.001f);

        // The finger carries Otis up into the room before it lifts, so that he lands there. Eleven
        // seconds without a touch are then enough for the bar to go down.
        finger.MoveBy(new Vector2(0, 300)).Lift();
        game.Wait(seconds: 11);
        Assert.Equal((UIKivoInteract.ESwitchState.Off, resting), (game.RoomPanel.switchState, room.Position.Y));
        Assert.NotNull(game.PlaceOf("Otis"));
    }

    [GameFact]
    public void EveryPressOnTheBarIsUseAfterWhichItWaitsItsTenSecondsAgain()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        game.OpenRoleBar();
        // Looks from left to right, 40 pixels up, for the first point where a press meets the
        // bar's background and not a villager. First throws if the villagers cover the whole row.
        Vector2 bareBar = Enumerable.Range(0, Screen.Width).Select(x => new Vector2(x, 40)).First(point => Canvas.TargetAt(point)?.Name == "bg");
        KivoRoleItem luna = game.RoomPanel.AllRoles.First(cell => cell.RoleInstance.KivoUnitCfg.unitName == "luna");
        Vector2 hatTop = game.ShownPoints(luna.RoleInstance.Root).MaxBy(point => point.Y);
        UIKivoInteract.ESwitchState StateAfter(float seconds)
        {
            game.Wait(seconds);
            return game.RoomPanel.switchState;
        }

        // The tap comes 8 seconds after the bar opened, and 9 more make 17: past ten from the
        // opening, but not from the tap. If the tap did not start the wait again, the bar would be
        // down at the next check.
        game.Wait(seconds: 8);
        game.Tap(bareBar);
        Assert.Equal(UIKivoInteract.ESwitchState.On, StateAfter(seconds: 9));
        // A press that is held keeps the bar up for 12 seconds, and the ten are counted from its
        // lift: still up after 9.5, down after 10.5.
        Finger finger = game.Press(hatTop);
        Assert.Equal(UIKivoInteract.ESwitchState.On, StateAfter(seconds: 12));
        finger.Lift();
        Assert.Equal(UIKivoInteract.ESwitchState.On, StateAfter(seconds: 9.5f));
        Assert.Equal(UIKivoInteract.ESwitchState.Off, StateAfter(seconds: 1));
    }

    [GameFact]
    public void NobodyIsLostWhenTheRoomChangesUnderAFinger()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("Finn", onto: Spot.At(3000, 850));
        Vector2 door = game.Aim(game.DoorTo(Room.Kitchen));
        // Fingers 1 and 2 stay down with a villager each while the door is tapped, so the room
        // changes under both. They lift only when the kitchen is there, which is when a villager
        // could be lost.
        Finger hauling = game.HaulFromBar("Otis", finger: 1), carrying = game.PickUp("Finn", finger: 2);
        game.Tap(door);
        game.AwaitRoom(Room.Kitchen);
        hauling.Lift();
        carrying.Lift();

        // Mina and Finn stay in the dining room, where they were left; everybody else is in the bar.
        Assert.Equal(10, game.InRoleBar.Distinct().Count());
        Assert.DoesNotContain("finn", game.InRoleBar);
        // Being listed in the bar is not enough: Otis must still come out of it, and Finn must be
        // found in the room where he was picked up.
        game.PullFromBar("Otis", onto: "left-stool");
        game.GoTo(Room.DiningRoom);
        Assert.NotNull(game.PlaceOf("Finn"));
    }

    [GameFact]
    public void TheSwitchShowsInFrontOfEveryVillagerInTheBarAndTakesItsTap()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        Assert.Equal(12, game.InRoleBar.Count());
        var button = (RectNode)game.Find("btn_switch");
        // Checks one frame three ways: the button is at least 110 pixels on its shorter side,
        // nothing is drawn over its disc, and a press at its centre goes to it. The text tells at
        // which moment it failed.
        void AssertInFront(string when)
        {
            Rect arrow = game.ScreenRect(button);
            Assert.InRange(MathF.Min(arrow.Width, arrow.Height), 110, Screen.Height);
            Quad[] frame = Runtime.Draw().Quads.ToArray();
            Texture picture = button.Require<Image>().Sprite!.Texture;
            // Later quads are drawn over earlier ones, so the button's last quad across its centre
            // is the one to measure from. FindLastIndex gives -1 when the button is not drawn
            // there.
            int own = Array.FindLastIndex(frame, quad => quad.Texture == picture && quad.Bounds.Contains(arrow.Center));
            Assert.True(own >= 0, when);
            // The disc inside the button's square must show whole.
            Rect disc = Rect.Around(arrow.Center, arrow.Size * 0.7f);
            // Looks at quads after the button's own. One that only touches a corner of the square
            // is allowed, since the disc takes 0.7 of each side: 77 pixels of 110.
            Assert.False(frame[(own + 1)..].Any(quad => quad.Bounds.Overlaps(disc)), $"something is drawn over the switch {when}");
            Assert.True(Canvas.TargetAt(arrow.Center)?.IsWithin(button), when);
        }

        game.TapPanel("btn_switch");
        // Steps frame by frame instead of waiting, because a villager could cover the switch for a
        // moment on the way up and be clear of it at the end.
        while (!game.RoomPanel.AcceptsRoles)
        {
            game.Step();
            AssertInFront("while the bar rises");
        }
        // Every villager passes under the switch as the full strip is scrolled from one end to the other.
        var middle = new Vector2(Screen.Width / 2f, 70);
        // Twelve swipes of 300 pixels one way and twelve back make 3600 each way.
        for (int swipe = 0; swipe < 24; swipe++)
        {
            game.Press(middle).MoveBy(new Vector2(swipe < 12 ? 300 : -300, 0)).Lift();
            game.Wait(seconds: 0.5f);
            AssertInFront($"after swipe {swipe}");
        }
        game.Tap(game.ScreenPoint(button));
        // The state is read after the animation has ended, so that it is the settled one.
        game.WaitUntil(() => !game.RoomPanel.ifSwitchAnimPlaying);
        Assert.Equal(UIKivoInteract.ESwitchState.Off, game.RoomPanel.switchState);
    }

    [GameFact]
    public void WhereverAVillagerShowsInTheBarAPressIsForThemEvenBesideTheSwitchsDisc()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        game.OpenRoleBar();
        Rect square = game.ScreenRect((RectNode)game.Find("btn_switch"));
        var middle = new Vector2(Screen.Width / 2f, 70);
        (int besideDisc, List<string> missed) = (0, []);
        for (int swipe = 0; swipe < 24; swipe++)
        {
            game.Press(middle).MoveBy(new Vector2(swipe < 12 ? 300 : -300, 0)).Lift();
            game.Wait(seconds: 0.5f);
            foreach (KivoRoleItem cell in game.RoomPanel.AllRoles)
            {
                List<Vector2> shown = game.ShownPoints(cell.RoleInstance.Root);
                // Counts points where a villager shows inside the switch's square. Without any,
                // the test would pass and prove nothing about the corners around the disc, so a
                // count of zero fails it.
                besideDisc += shown.Count(square.Contains);
                // The comparison with true makes a point where the canvas has no target a miss
                // too, like one that belongs to the switch or to another villager's cell.
                missed.AddRange(shown.Where(point => Canvas.TargetAt(point)?.IsWithin(cell.Obj) != true)
                    .Select(point => $"{cell.RoleInstance.KivoUnitCfg.unitName} at {point}"));
            }
        }

        Assert.True(besideDisc > 0, "no villager showed beside the switch's disc");
        Assert.True(missed.Count == 0, $"{missed.Count} points missed: {string.Join("; ", missed.Take(10))}");
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVillagerCarriedOverTheSwitchPassesInFrontOfIt(bool barUp)
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        if (barUp)
            game.OpenRoleBar();
        // Read after the bar may have been opened, so that Mina is carried to where the switch is
        // then.
        Vector2 arrow = game.ScreenRect((RectNode)game.Find("btn_switch")).Center;

        // The finger is not lifted: what is measured is how she is drawn while she is carried.
        game.PickUp("Mina").MoveTo(arrow).Hold(seconds: 0.5f);

        Assert.InRange(game.ShownShare(game.Unit("Mina")), 0.97f, 1);
    }

    // Her body is over the moon chair and the finger a little above the bar, or in the middle of it.
    [GameTheory]
    [InlineData(30, false)]
    [InlineData(-70, true)]
    public void AVillagerGoesBackIntoTheBarOnlyWhenLetGoOverTheBarItself(float aboveBarTop, bool intoBar)
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        game.PullFromBar("Luna", onto: "floor");
        IKivoUnit chair = game.Unit("moon-chair");
        game.BringIntoView(Spot.On(chair));
        game.OpenRoleBar();
        IKivoUnit luna = game.Unit("Luna");
        var bar = (RectNode)game.Find("UIKivoInteract/b/bg");
        // The top edge of the bar on the screen, taken from the upper corner of its rectangle.
        // With aboveBarTop 30 the finger ends 30 pixels over this edge, with -70 it ends 70 under
        // it.
        float barTop = game.ScreenPoint(bar, bar.Rect.Max).Y;
        // The chair's x puts her over a place where she could sit in both cases, so the height of
        // the finger alone decides.
        game.PickUp("Luna").MoveTo(new Vector2(game.ScreenPoint(chair.Root).X, barTop + aboveBarTop), seconds: 1).Lift();
        game.Wait(seconds: 1);

        Assert.Equal(intoBar, game.InRoleBar.Contains("luna"));
        if (intoBar)
        {
            // Her cell must also be scrolled into sight, or a child would think her gone. Her head
            // stands for the cell, and her layer must be the bar's, not the room's.
            Vector2 head = game.ScreenPoint(luna.Root.Subtree().First(node => node.Name == KivoRoleView.NODE_HEAD_NAME));
            Assert.True(Screen.Bounds.Contains(head), "Luna's cell is out of sight");
            Assert.Equal(KivoRoleItem.UILayer, luna.Root.Layer);
        }
        else
        {
            Assert.NotNull(game.PlaceOf("Luna"));
            // She must rest on something and also show where a finger can reach her.
            Assert.NotNull(game.TryAim(luna));
        }
    }

    /// <summary>
    /// The slope decides: 10 across and 25 up hauls, 10 across and 20 up does not. Straight up, 5
    /// is enough, while no movement or a downward one is no haul.
    /// </summary>
    [Theory]
    [InlineData(10, 25, true)]
    [InlineData(10, 20, false)]
    [InlineData(0, 5, true)]
    [InlineData(0, 0, false)]
    [InlineData(-3, -40, false)]
    public void OnlyASteepUpwardDragHauls(float x, float y, bool hauls) =>
        Assert.Equal(hauls, KivoRoleItem.IsHaul(new Vector2(x, y)));

    /// <summary>
    /// Three cells leave four slots, from 0 before the first to 3 after the last: x of -400 lies
    /// left of them all, 900 right of them all. The cells' places come from SlotPosition, so both
    /// methods must agree on coordinates.
    /// </summary>
    [Theory]
    [InlineData(-400, 0)]
    [InlineData(-145.95f, 1)]
    [InlineData(0, 2)]
    [InlineData(900, 3)]
    public void ANewCellGoesBetweenItsNeighbours(float x, int slot)
    {
        IEnumerable<float> cells = Enumerable.Range(0, 3).Select(i => RoleBarLayout.SlotPosition(i, 3).X);
        Assert.Equal(slot, RoleBarLayout.InsertionSlot([.. cells], x));
    }
}
