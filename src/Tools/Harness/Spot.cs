using com.fernwick.apps.KivoInteract;

namespace Kivo.Tools.Harness;

/// <summary>A place in a room to carry something to. It keeps up with what it is on. A unit's name converts to one.</summary>
public sealed class Spot(Node node, Vector2 local = default)
{
    /// <summary>The distance between the points of a collider that are tried, in world units.</summary>
    const float GridStep = 0.2f;

    /// <summary>A thing hangs above the finger, so it cannot be brought any lower than this.</summary>
    public const float LowestReach = -4.35f;

    public Vector2 World => node.ToWorld(local);

    /// <summary>Whether it is a drawn place, such as a mouth or a hand, to which a child brings the picture of a thing.</summary>
    public bool ForPicture { get; init; }

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    public static implicit operator Spot(string unitName) => On(Playthrough.Named(unitName)[0]);

    /// <summary>A point in the pixels of the room's backdrop, as <c>at</c> gives them.</summary>
    public static Spot At(float x, float y)
    {
        var onFirstScreen = new Vector2(x - Screen.Width / 2f, Screen.Height / 2f - y);
        var leftmostCamera = new Vector2(Manager.CameraAdaptRealRange.X, 0);
        return new Spot(Manager.ShownScene.KivoScene, leftmostCamera + onFirstScreen / Sprite.PixelsPerUnit);
    }

    /// <summary>
    /// Where a drop is meant for a unit: on its body, its opening or its surface, with as little as possible in the way.
    /// </summary>
    public static Spot On(IKivoUnit unit) => On(unit, Catching(unit));

    /// <summary>Where a drop is meant for a unit, as far as it can be from a point of the world: beside someone who stands before it.</summary>
    public static Spot OnFarFrom(IKivoUnit unit, Vector2 away)
    {
        Vector2 best = PointsOf(Catching(unit)).Where(point => point.Y >= LowestReach)
            .MaxBy(point => Vector2.Distance(point, away));
        return best == default ? On(unit) : new Spot(unit.Root, unit.Root.ToLocal(best));
    }

    /// <summary>The colliders of a unit that take what is let go on it: its opening if it has one.</summary>
    static Collider[] Catching(IKivoUnit unit)
    {
        var holder = unit.Layer<KivoHolderDecorator>();
        Collider[] catching = [.. unit.AllColliders.Where(collider => holder is KivoHolderRoleNew role
            ? role.PartAt(new RaycastHit(collider, default)) == EBodyColliderType.WholeBody
            : holder?.GetHolderFilterCondition(new RaycastHit(collider, default)) == true)];
        Collider[] opening = [.. catching.Where(collider => collider.Node.Name == "droparea")];
        return opening.Length > 0 ? opening : catching.Length > 0 ? catching : unit.AllColliders;
    }

    /// <summary>The same, on some of a unit's colliders.</summary>
    public static Spot On(IKivoUnit unit, params Collider[] colliders)
    {
        float cameraX = Manager.KivoCam.Node.Position.X;
        Vector2 best = PointsOf(colliders)
            .OrderBy(point => point.Y < LowestReach)
            .ThenBy(point => KivoInteractUtils.HitsAt(point.WithZ()).Count(hit => IsInTheWay(hit, unit)))
            .ThenBy(point => MathF.Abs(point.X - cameraX) > Playthrough.ComfortableReach)
            .FirstOrDefault(unit.Root.Position.XY());
        return new Spot(unit.Root, unit.Root.ToLocal(best));
    }

    /// <summary>World points all over those of some colliders that are switched on, from the middle of each outwards.</summary>
    internal static IEnumerable<Vector2> PointsOf(IEnumerable<Collider> colliders) =>
        from collider in colliders
        where collider.IsActiveAndEnabled
        let bounds = collider.Bounds
        from x in Offsets(bounds.Width)
        from y in Offsets(bounds.Height)
        let point = bounds.Center + new Vector2(x, y)
        where collider.Contains(point)
        orderby new Vector2(x, y).Length()
        select point;

    public Spot Moved(Vector2 by) => new(node, node.ToLocal(World + by)) { ForPicture = ForPicture };

    /// <summary>The same place, as one to which the picture of a thing is brought.</summary>
    public Spot ForThePicture() => new(node, local) { ForPicture = true };

    /// <summary>The same place, a few pixels of the screen off: to the right for positive x, and down for positive y.</summary>
    public Spot Nudged(float x, float y) => Moved(new Vector2(x, -y) / Sprite.PixelsPerUnit);

    static IEnumerable<float> Offsets(float length)
    {
        int reach = (int)((length - GridStep / 2) / 2 / GridStep);
        return Enumerable.Range(-reach, 2 * reach + 1).Select(step => step * GridStep);
    }

    static bool IsInTheWay(RaycastHit hit, IKivoUnit target) =>
        Manager.ShownScene.OwnerOf(hit.Collider) is { } other && other.UnitIndex != target.UnitIndex
        && other.Layer<KivoDraggerDecorator>() is not { IsCarried: true }
        && (other.RenderOrder.OrderMin > target.RenderOrder.OrderMin || other.Layer<KivoHolderRoleNew>() is not null);
}
