namespace com.fernwick.apps.KivoInteract;

/// <summary>A holder with fixed spots, the children of its node "points". A unit snaps to the nearest free one.</summary>
public abstract class KivoHolderPointSlots(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly Node[] points = unit.Root.Child("points").Children is [_, ..] children
        ? [.. children]
        : throw new MissingContentException($"'{unit.Root}' needs at least one point");

    readonly Dictionary<KivoIndex, Node> SetPosDict = [];

    protected bool HasFreePoint => FreePoints.Any();

    IEnumerable<Node> FreePoints => points.Except(SetPosDict.Values);

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        if (base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder) is not { } holdRoot)
            return null;
        SetPosDict.Remove(placer.UnitIndex);
        Node point = FreePoints.MinBy(free => Vector3.Distance(free.Position, placer.Root.Position)) ?? points[0];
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
}
