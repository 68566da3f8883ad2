using com.fernwick.apps;
using com.fernwick.apps.Panels;

namespace Kivo.Tools.Harness;

// The role bar at the bottom of a room.
public sealed partial class Playthrough
{
    const float BarHeight = 100;

    /// <summary>How far a child pulls a villager up out of the bar, in screen pixels.</summary>
    const float PullLength = 2 * BarHeight;

    public UIKivoInteract RoomPanel =>
        Modules.Gui.GetExistedPanel(UIPanelID.KivoInteract) as UIKivoInteract
        ?? throw new PlaythroughException("No room has been opened.");

    /// <summary>The names of the villagers in the bar, from left to right.</summary>
    public IEnumerable<string> InRoleBar => RoomPanel.AllRoles.Select(cell => cell.RoleInstance.KivoUnitCfg.unitName);

    /// <summary>Raises the bar, unless it is up, and waits until it is ready.</summary>
    public void OpenRoleBar()
    {
        WaitUntil(() => !RoomPanel.ifSwitchAnimPlaying);
        if (RoomPanel.switchState != UIKivoInteract.ESwitchState.On)
            TapPanel("btn_switch");
        WaitUntil(() => RoomPanel.AcceptsRoles);
    }

    public void CloseRoleBar()
    {
        WaitUntil(() => !RoomPanel.ifSwitchAnimPlaying);
        if (RoomPanel.switchState == UIKivoInteract.ESwitchState.On)
            TapPanel("btn_switch");
        WaitUntil(() => !RoomPanel.ifSwitchAnimPlaying);
    }

    /// <summary>
    /// Raises the bar, scrolls until a villager shows and pulls them up out of it as a child does, by a pull's grip, roll and
    /// slant. The finger stays down.
    /// </summary>
    public Finger HaulFromBar(string villager, int finger = 0, Pull? pull = null)
    {
        Pull how = pull ?? new Pull();
        OpenRoleBar();
        KivoRoleItem cell = RoomPanel.AllRoles.FirstOrDefault(item => IsCalled(item.RoleInstance, villager))
            ?? throw new PlaythroughException($"'{villager}' is not in the role bar.");
        var strip = new Vector2(Screen.Width / 2f, BarHeight);
        // The cells at the ends of the strip come no further in than this.
        for (int swipes = 0; MathF.Abs(ScreenPoint(cell.Obj).X - strip.X) > strip.X - cell.Obj.Size.X / 2 + 1; swipes++)
        {
            if (swipes == 20)
                throw new PlaythroughException($"'{villager}' cannot be scrolled into view.");
            float way = Math.Clamp(strip.X - ScreenPoint(cell.Obj).X, -LongestSwipe, LongestSwipe);
            Press(strip, finger).MoveBy(new Vector2(way, 0)).Hold(0.2f).Lift();
            Wait(seconds: 0.5f);
        }
        List<Vector2> shown = ShownPoints(cell.RoleInstance.Root);
        if (shown.Count == 0)
            throw new PlaythroughException($"Nothing of '{villager}' shows in the role bar.");
        Vector2 middle = shown.Aggregate((a, b) => a + b) / shown.Count;
        Vector2 grip = how.Grip?.Invoke(shown) ?? shown.MinBy(point => Vector2.Distance(point, middle));
        Vector2 up = Vectors.FromHeading(90 - how.Degrees) * PullLength;
        return new Finger(this, finger).Land(grip, new Vector2(how.Roll, 0)).MoveBy(up, how.Seconds);
    }

    /// <summary>Takes a villager out of the bar to a place in the room, and lowers the bar again.</summary>
    public void PullFromBar(string villager, Spot onto)
    {
        BringIntoView(onto);
        Finger finger = HaulFromBar(villager);
        finger.MoveTo(Manager.KivoCam.WorldToScreenPoint(onto.World)).Lift();
        CloseRoleBar();
    }

    /// <summary>Raises the bar and carries a villager from the room into it.</summary>
    public void PutInBar(string villager)
    {
        BringIntoView(new Spot(Unit(villager).Root));
        OpenRoleBar();
        PickUp(villager).MoveTo(new Vector2(Screen.Width / 2f, BarHeight)).Lift();
    }

    /// <summary>
    /// How a child pulls a villager out of the bar: the place on the drawn villager that the finger lands on (by default the
    /// one nearest the middle of what shows), how many pixels it rolls sideways as it lands, how many degrees to the right of
    /// straight up it then goes, and in how many seconds.
    /// </summary>
    public sealed record Pull(Func<IReadOnlyList<Vector2>, Vector2>? Grip = null, float Roll = 6, float Degrees = 0, float Seconds = 0.25f);
}
