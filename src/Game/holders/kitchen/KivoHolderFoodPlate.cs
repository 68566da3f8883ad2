namespace com.fernwick.apps.KivoInteract;

/// <summary>A plate. It holds food, and one more plate, after which it takes nothing else.</summary>
public class KivoHolderFoodPlate(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly Node trsPlateRoot = unit.Root.Child("plateroot");
    readonly Collider collider = unit.Root.Require<Collider>("collider");
    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");

    /// <summary>Whether another plate is stacked on it.</summary>
    public bool ifSetPlate => ContainedUnits.Values.Any(IfPlacerIsPlate);

    /// <summary>The height in the world below which the plate, and not its food, is what the child sees.</summary>
    protected virtual float RimHeight => trsPlateRoot.Position.Y;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        current.value.Collider == collider && base.CanBeSelected(current, triggers);

    // Colliders are generous: that of its food covers the whole plate, and its own covers what stands behind it.
    public override float GetSelectPriority(UnitHit current, IReadOnlyList<UnitHit> triggers) => current.value.Point.Y switch
    {
        var height when height < RimHeight && !ifSetPlate => RenderOrder.OrderMax,
        var height when height > spImg.Bounds.Max.Y => 0,
        _ => base.GetSelectPriority(current, triggers),
    };

    public override bool GetHolderFilterCondition(RaycastHit hit) =>
        hit.Collider == collider || base.GetHolderFilterCondition(hit);

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && !ifSetPlate
        && (placer is KivoPlacerRoleRelated { ifEatable: true } || IfPlacerIsPlate(placer));

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        if (Attach(placer, shapeId) is not { } holdRoot)
            return null;
        if (IfPlacerIsPlate(placer))
            placer.Root.Position = trsPlateRoot.Position;
        // The collider is as tall as a small finger needs, so food that is let go in it would be left hanging in the air.
        else if (hit.Collider is not null)
            placer.FallTo(new Vector2(placer.Root.Position.X, trsPlateRoot.Position.Y) - placer.DropNodeOffset);
        return holdRoot;
    }

    /// <summary>Food comes down onto the plate where it was let go; another plate sits on this one.</summary>
    public override Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) => IfPlacerIsPlate(placer)
        ? trsPlateRoot.Position.XY() + placer.DropNodeOffset
        : new Vector2(placer.Root.Position.X, trsPlateRoot.Position.Y);

    protected override int NumberRenderers(int last) => ReOrderHoldedUnits(DrawingOrder.Number(last, spImg));

    bool IfPlacerIsPlate(IKivoUnit candidate) => candidate.Layer<IKivoHolder>()?.HolderType == HolderType;
}
