using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Panels;

namespace Kivo.Tools.Harness;

// Walking the village with the joystick. Places are in world units.
public sealed partial class Playthrough
{
    const float StickPull = 100;
    const float WaypointReach = 0.12f;
    const float WalkPatience = 120;

    static readonly Vector2 StickPlace = new(1500, 500);

    public Vector2 PlayerPlace => BigmapManager.Instance.Player.NodeRoot.Position.XY();

    /// <summary>The game just after the title screen's start button.</summary>
    public static Playthrough OnMap(PlaythroughOptions? options = null)
    {
        Playthrough game = Boot(options);
        game.StartFromTitle();
        return game;
    }

    /// <summary>Sits through the logo and the title, and presses start.</summary>
    public void StartFromTitle()
    {
        WaitUntil(() => IsShowing("btnStart"));
        if (IsShowing("Alert"))
            TapPanel("Alert/cancel");
        TapPanel("btnStart");
        WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.Bigmap);
    }

    /// <summary>Pulls the joystick one way and keeps it there.</summary>
    public Finger Steer(Vector2 direction) => Press(StickPlace).MoveBy(direction.Normalized() * StickPull, seconds: 0);

    /// <summary>
    /// Steers round everything solid and every other door until the player is at a place, or something holds. Talks and gifts on
    /// the way are tapped through.
    /// </summary>
    public void WalkTo(Vector2 place, Func<bool>? until = null)
    {
        Queue<Vector2> way = new(MapWays.Find(BigmapManager.Instance.Player.NodeRoot, place)
            ?? throw new PlaythroughException($"No way leads to {place}."));
        Finger? thumb = null;
        int dueStep = Time.FrameCount + Time.StepsIn(WalkPatience);
        while (until?.Invoke() != true && way.TryPeek(out Vector2 next))
        {
            if (Time.FrameCount > dueStep)
                throw new PlaythroughException($"The player is stuck at {PlayerPlace} on the way to {place}.");
            if (!BigmapManager.Instance.IsPlayerFree || IsShowing("Alert"))
            {
                thumb?.Lift();
                thumb = null;
                TapThrough(until);
            }
            else if (Vector2.Distance(next, PlayerPlace) < WaypointReach)
            {
                way.Dequeue();
            }
            else
            {
                Vector2 heading = (next - PlayerPlace).Normalized();
                thumb = thumb?.MoveTo(StickPlace + heading * StickPull, seconds: 0) ?? Steer(heading);
            }
        }
        thumb?.Lift();
    }

    /// <summary>Walks through the entrance of a house, "1" to "6", as far as its loading screen, or until something holds.</summary>
    public void WalkInto(string entrance, Func<bool>? until = null)
    {
        Vector2 door = Find($"map/house/{entrance}").Position.XY();
        bool Arrived() => BigmapManager.Instance.ifSuspended || until?.Invoke() == true;
        // A door only notices someone who walks up to it.
        if (Vector2.Distance(door, PlayerPlace) < 1)
            WalkTo(MapHousePoint.HouseSceneDict[entrance].ReturnPosition.XY(), until: Arrived);
        WalkTo(door, until: Arrived);
    }

    /// <summary>Taps until every talk and gift is over and the rate prompt is declined, or something holds.</summary>
    public void TapThrough(Func<bool>? until = null) => WaitUntil(
        () =>
        {
            if (until?.Invoke() == true)
                return true;
            if (IsShowing("Alert"))
                TapPanel("Alert/cancel");
            else if (Modules.Gui.CurShowPanelID is UIPanelID.Dialogue or UIPanelID.Gift)
                Tap(Screen.Bounds.Center);
            return BigmapManager.Instance.IsPlayerFree && !IsShowing("Alert");
        },
        what: "the map to be free again");
}
