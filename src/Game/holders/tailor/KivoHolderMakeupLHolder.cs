namespace com.fernwick.apps.KivoInteract;

/// <summary>The make-up table, on which each thing has a spot of its own. It takes nothing that has none.</summary>
public sealed class KivoHolderMakeupLHolder(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spCover = unit.Root.Require<SpriteRenderer>("cover");

    /// <summary>The local position of each unit, by unit id.</summary>
    Dictionary<int, Vector3> UnitOffsetDict => field ??= ValuesByUnitId(Extensions.String2Vec3);

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && UnitOffsetDict.ContainsKey(placer.KivoUnitCfg.id);

    /// <summary>A thing comes to rest on its own spot, wherever on the table it was let go.</summary>
    public override Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) =>
        UnitOffsetDict.TryGetValue(placer.KivoUnitCfg.id, out Vector3 spot) && UsedHoldRootDict.Values.FirstOrDefault() is { } holdRoot
            ? holdRoot.ToWorld(spot.XY()) + placer.DropNodeOffset
            : base.RestOf(placer, hit);

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(default, placer, shapeId, false);
        if (holdRoot is not null)
            placer.Root.LocalPosition = UnitOffsetDict[placer.KivoUnitCfg.id];
        return holdRoot;
    }

    protected override int NumberRenderers(int last) => DrawingOrder.Number(ReOrderHoldedUnits(last), spCover);
}
