using com.fernwick.apps;
using com.fernwick.apps.Panels;

namespace Kivo.Tools.Harness;

// The role bar at the bottom of a room.
public sealed partial class Playthrough
{
    const float BarHeight = 100;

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

    /// <summary>Raises the bar, scrolls to a villager and pulls them up out of it. The finger stays down.</summary>
    public Finger HaulFromBar(string villager, int finger = 0)
    {
        OpenRoleBar();
        KivoRoleItem cell = RoomPanel.AllRoles.FirstOrDefault(item => IsCalled(item.RoleInstance, villager))
            ?? throw new PlaythroughException($"'{villager}' is not in the role bar.");
        var middle = new Vector2(Screen.Width / 2f, BarHeight);
        while (!Screen.Bounds.Contains(middle with { X = ScreenPoint(cell.Obj).X }))
        {
            float way = MathF.CopySign(LongestSwipe, middle.X - ScreenPoint(cell.Obj).X);
            Press(middle, finger).MoveBy(new Vector2(way, 0)).Hold(0.2f).Lift();
            Wait(seconds: 0.5f);
        }
        return Press(middle with { X = ScreenPoint(cell.Obj).X }, finger).MoveBy(new Vector2(0, 2 * BarHeight));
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
}
