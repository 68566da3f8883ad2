namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A holder with fixed spots, the children of its node "points". A unit that a child lets go is taken only onto a free spot
/// where she put its picture and where it can be seen; one that no finger brings snaps to the nearest free spot.
/// </summary>
public abstract class KivoHolderPointSlots(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// How far, in world units, a thing that is let go may move onto its spot at the least: half the size of its picture,
    /// or this where that is less, as much as a small child's aim is off.
    /// </summary>
    const float LeastReach = 0.55f;

    /// <summary>How many heights of its picture a thing let go above a spot may fall onto it; it never rises more than half.</summary>
    const float FallReach = 1.5f;

    readonly Node[] points = unit.Root.Child("points").Children is [_, ..] children
        ? [.. children]
        : throw new MissingContentException($"'{unit.Root}' needs at least one point");

    readonly Dictionary<KivoIndex, Node> SetPosDict = [];

    protected bool HasFreePoint => FreePoints.Any();

    IEnumerable<Node> FreePoints => points.Except(SetPosDict.Values);

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    /// <summary>
    /// The base's test, and for a unit that a child lets go, a free spot where she put it. One put on a spot that is taken,
    /// or on a holder that is full, is refused with a shake, so that she sees why it did not go in.
    /// </summary>
    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        bool taken = base.CanPlacerPutOnThisHolder(placer, out validShapeId);
        if (!placer.IsLetGo || !Manager.IsOnScreen(Scene))
            return taken;
        if (SpotsUnder(placer, points).Count == 0)
            return false;
        taken = taken && SpotFor(placer) is not null;
        return Allows(placer) && FreeSpotsUnder(placer).Count == 0 ? TakenOrRefused(placer, taken) : taken;
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? aimedAt = placer.IsLetGo && Manager.IsOnScreen(Scene) ? SpotFor(placer) : null;
        if (base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder) is not { } holdRoot)
            return null;
        SetPosDict.Remove(placer.UnitIndex);
        Node point = aimedAt ?? FreePoints.MinBy(free => Vector3.Distance(free.Position, placer.Root.Position)) ?? points[0];
        SetPosDict[placer.UnitIndex] = point;
        RedirectPlacerPos(placer, point);
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        SetPosDict.Remove(placer.UnitIndex);
    }

    /// <summary>Moves a unit onto the point that it has been given.</summary>
    protected virtual void RedirectPlacerPos(KivoPlacerDecoratorBase placer, Node point) => placer.Root.Position = point.Position;

    /// <summary>The free spot nearest to where a thing was let go, among those where its picture was and it can be seen.</summary>
    Node? SpotFor(KivoPlacerDecoratorBase placer) =>
        FreeSpotsUnder(placer).Where(spot => !IsHiddenAt(placer, spot.Move)).Select(spot => spot.Spot).FirstOrDefault();

    List<(Node Spot, Vector2 Move)> FreeSpotsUnder(KivoPlacerDecoratorBase placer) => SpotsUnder(placer, FreePoints);

    /// <summary>
    /// Of some spots, those on which a thing would rest within reach of its picture as it was let go, or a little below, where
    /// it would fall, nearest first, each with how far the thing would move to rest there.
    /// </summary>
    List<(Node Spot, Vector2 Move)> SpotsUnder(KivoPlacerDecoratorBase placer, IEnumerable<Node> spots)
    {
        if (KivoUnits.PictureOf(placer.Root) is not { } picture)
            return [];
        Vector2 reach = Vector2.Max(picture.Size / 2, new Vector2(LeastReach));
        float fall = MathF.Max(picture.Height * FallReach, 2 * LeastReach);
        List<(Node Spot, Vector2 Move, Vector2 Off)> under = [];
        foreach (Node spot in spots)
        {
            (Vector2 move, Vector2 centre) = RestingOn(placer, spot);
            Vector2 off = centre - picture.Center;
            if (MathF.Abs(off.X) <= reach.X && off.Y <= reach.Y && -off.Y <= fall)
                under.Add((spot, move, off));
        }
        return [.. under.OrderBy(spot => spot.Off.Length()).Select(spot => (spot.Spot, spot.Move))];
    }

    /// <summary>Where a thing's root would move on a spot, and where the middle of its picture would then be, at its own size.</summary>
    (Vector2 Move, Vector2 PictureCentre) RestingOn(KivoPlacerDecoratorBase placer, Node spot)
    {
        Node root = placer.Root;
        (Vector3 position, float rotation, Vector3 scale) = (root.Position, root.LocalRotation, root.LocalScale);
        float ratio = HolderBehaviourCfg.scaleRatio == "" ? 1 : float.Parse(HolderBehaviourCfg.scaleRatio);
        root.LocalScale = placer.DefaultScale * new Vector3(ratio, ratio, 1);
        RedirectPlacerPos(placer, spot);
        (Vector2 move, Vector2 centre) = (root.Position.XY() - position.XY(), placer.PictureCentre());
        (root.Position, root.LocalRotation, root.LocalScale) = (position, rotation, scale);
        return (move, centre);
    }
}
