using com.fernwick.apps.KivoInteract;

namespace Kivo.Tools.Harness;

// Touching and carrying the units of a room, as a child would: what is out of sight is first swiped into view,
// and a finger only goes down where the unit really is the first thing that it hits.
public sealed partial class Playthrough
{
    /// <summary>How far from the camera, in world units, something can be handled without scrolling the room.</summary>
    internal const float ComfortableReach = 6;

    const float CarryPatience = 20;

    // In pixels.
    const float NearEdge = 300;
    const float SwipePerUnit = 60;
    const float LongestSwipe = 400;

    /// <summary>Taps a unit, or one collider of it, given by the path of its node.</summary>
    public void Tap(string name, string? part = null) => Tap(Unit(name), part);

    public void Tap(IKivoUnit unit, string? part = null) => Tap(Aim(unit, part));

    /// <summary>Carries a unit to a place and lets it go. The place is aimed at with the unit's drop point, or a drawn place with its picture.</summary>
    public void Drag(string name, Spot onto) => Drag(Unit(name), onto);

    public void Drag(IKivoUnit unit, Spot onto) => Carry(PickUp(unit), onto).Lift();

    public void Drag(string name, IKivoUnit onto) => Drag(Unit(name), onto);

    public void Drag(IKivoUnit unit, IKivoUnit onto) => Drag(unit, Spot.On(onto));

    /// <summary>Starts a drag on a unit, or on one collider of it, and leaves the finger down.</summary>
    public Finger PickUp(string name, string? part = null, int finger = 0) => PickUp(Unit(name), part, finger);

    public Finger PickUp(IKivoUnit unit, string? part = null, int finger = 0) => PickUp(Aim(unit, part), finger);

    /// <summary>Starts a drag on a unit where it is on the screen, without swiping it nearer the middle first.</summary>
    public Finger PickUpAsSeen(IKivoUnit unit) =>
        PickUp(TryAim(unit, asSeen: true) ?? throw new PlaythroughException($"'{unit.KivoUnitCfg.unitName}' is not in sight."));

    public Finger PickUp(Vector2 at, int finger = 0) => Press(at, finger).MoveBy(new Vector2(0, 15), seconds: 0);

    /// <summary>The unit that a finger has lifted, which may be one that was made under it.</summary>
    public IKivoUnit? CarriedBy(Finger finger) => Manager.ShownScene.SceneUnitDict.Values.FirstOrDefault(
        unit => unit.LatestGestureFingerIndex == finger.Id && unit.Layer<KivoDraggerDecorator>() is { IsCarried: true });

    /// <summary>
    /// Moves a finger until the drop point of what it carries is on a place, or the middle of its picture on a drawn place,
    /// scrolling the room at the screen's edges on the way. It stops early if the unit is used up.
    /// </summary>
    public Finger Carry(Finger finger, Spot to, Pace? pace = null) => to.ForPicture
        ? Carry(finger, to, load => load.PictureCentre(), pace ?? Pace.Brisk)
        : Carry(finger, to, load => load.Root.Position.XY() + load.DropNodeOffset, pace ?? Pace.Brisk);

    /// <summary>The same, bringing some world point of what the finger carries onto the place.</summary>
    Finger Carry(Finger finger, Spot to, Func<IKivoUnit, Vector2> pointOfLoad, Pace pace)
    {
        IKivoUnit? load = CarriedBy(finger);
        // What was seen in the last steps, oldest first: where the place and the point of the load were, and the finger.
        Queue<(Vector2 Place, Vector2 Point, Vector2 Finger)> seen = [];
        float cameraX = Manager.KivoCam.Node.Position.X;
        for (int left = Time.StepsIn(CarryPatience); CarriedBy(finger) == load; left--)
        {
            bool scrolledUnder = MathF.Abs(Manager.KivoCam.Node.Position.X - cameraX) > 0.0005f
                && MathF.Abs(finger.Position.X - Screen.Width / 2f) > Screen.Width / 2f - NearEdge;
            cameraX = Manager.KivoCam.Node.Position.X;
            seen.Enqueue((Manager.KivoCam.WorldToScreenPoint(to.World),
                load is null ? finger.Position : Manager.KivoCam.WorldToScreenPoint(pointOfLoad(load)), finger.Position));
            if (seen.Count > Time.StepsIn(pace.SeenAgo) + 1)
                seen.Dequeue();
            // The finger is steered by what was seen: the place where it was, and the load as far from the finger as it was.
            var then = seen.Peek();
            Vector2 goal = then.Place - (then.Point - then.Finger);
            Vector2 reachable = Vector2.Clamp(goal, Vector2.Zero, Screen.Size), way = reachable - finger.Position;
            // The finger lets go once it has stayed where the load was seen on the place, and the room is not scrolling under it
            // at an edge. What hangs above a finger cannot be brought lower than the finger can go: a child brings it as near as that.
            bool arrived = Vector2.Distance(to.ForPicture && goal.Y < 0 ? reachable : goal, finger.Position) < 1
                && Vector2.Distance(then.Finger, finger.Position) < 1 && !scrolledUnder;
            finger.MoveBy(way.Normalized() * MathF.Min(way.Length(), pace.PixelsPerStep), seconds: 0);
            if (arrived)
                break;
            if (left == 0)
                throw new PlaythroughException($"The finger cannot get to {to.World}; it is at {finger.Position}.");
        }
        return finger;
    }

    /// <summary>
    /// Swipes the room until a place is well within the screen, or as near its middle as asked in world units, or the room goes no
    /// further.
    /// </summary>
    public void BringIntoView(Spot spot, float within = ComfortableReach)
    {
        Node camera = Manager.KivoCam.Node;
        AwaitStillCamera();
        while (spot.World.X - camera.Position.X is var away && MathF.Abs(away) > within)
        {
            float before = camera.Position.X;
            float swipe = Mathf.Clamp(-away * SwipePerUnit, -LongestSwipe, LongestSwipe);
            Press(BareSpot(), FreeFinger()).MoveBy(new Vector2(swipe, 0)).Hold(0.2f).Lift();
            AwaitStillCamera();
            if (MathF.Abs(camera.Position.X - before) < 0.1f)
                return;
        }
    }

    /// <summary>A screen point at which a touch gets a unit, after bringing it into view.</summary>
    public Vector2 Aim(IKivoUnit unit, string? part = null) =>
        TryAim(unit, part) ?? throw new PlaythroughException($"No finger can reach '{unit.KivoUnitCfg.unitName}' {part}.");

    /// <summary>The same, or null if the unit is hidden or covered. As seen, it is aimed at where it is, even at an edge.</summary>
    public Vector2? TryAim(IKivoUnit unit, string? part = null, bool asSeen = false)
    {
        Collider[] targets = part is null ? unit.AllColliders : [unit.Root.Require<Collider>(part)];
        Collider? handle = unit.Layer<KivoDraggerDecorator>()?.DragCollider;
        if (!asSeen)
            BringIntoView(new Spot(unit.Root, unit.Root.ToLocal(Spot.PointsOf(targets).FirstOrDefault(unit.Root.Position.XY()))));
        IEnumerable<Vector2?> points =
            from target in targets.OrderBy(collider => collider != handle)
            from world in Spot.PointsOf([target])
            let point = Manager.KivoCam.WorldToScreenPoint(world)
            where IsOnRoom(point) && Gets(point, target)
            select (Vector2?)point;
        return points.FirstOrDefault();

        // A character or mannequin comes before what it wears and holds, and hands the drag on to that.
        bool Gets(Vector2 point, Collider target) => Manager.UnitsAt(point) is [var first, ..] hits
            && (first.key == unit.Container()?.Layer<KivoHolderRoleNew>()?.UnitIndex
                ? hits.Exists(hit => hit.value.Collider == target)
                : first.value.Collider == target);
    }

    static bool IsOnRoom(Vector2 point) => Screen.Bounds.Contains(point) && Canvas.TargetAt(point) is null;

    static int FreeFinger() => Enumerable.Range(0, int.MaxValue).First(finger => !Input.IsDown(finger));

    /// <summary>A screen point from which a swipe pans the room.</summary>
    static Vector2 BareSpot() => (
        from y in Enumerable.Range(1, 20)
        from x in Enumerable.Range(0, 20)
        select new Vector2(LongestSwipe + x * 56, Screen.Height - y * 50))
        .First(point => IsOnRoom(point) && Manager.UnitsAt(point).Count == 0);

    void AwaitStillCamera() => WaitUntil(() => MathF.Abs(Manager.KivoCam.Node.LocalPosition.X - Manager.TargetCamPosX) < 0.005f);
}
