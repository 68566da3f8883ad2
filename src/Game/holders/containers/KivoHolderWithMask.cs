namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A pot for one thing, with a lid that is a unit of its own. While the lid is on, it hides the contents and takes nothing.
/// </summary>
public class KivoHolderWithMask : KivoHolderAreaDropper
{
    public KivoHolderWithMask(IKivoUnit unit, int behaviourId, int behaviourResId) : base(unit, behaviourId, behaviourResId)
    {
        if (HolderBehaviourCfg.relatedStrVals.FirstOrDefault()?.Split('|') is not [var lid, var position])
            throw new MissingContentException($"the pot {KivoUnitCfg.id} does not name its lid");
        MaskData = new(int.Parse(lid), position.String2Vec3());
    }

    public enum EMaskState
    {
        Invalid = 0,
        Covered = 1,
        Open = 2,
    }

    /// <summary>The lid's unit id and its local position.</summary>
    public DKValue<int, Vector3> MaskData { get; }

    public EMaskState MaskState { get; private set; } = EMaskState.Open;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => SelectedState;

    /// <summary>The lid sits in its own place on the rim, wherever it was let go.</summary>
    public override Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) => IsLid(placer)
        ? UsedHoldRootDict[HoldArea.Polygon].ToWorld(MaskData.value.XY()) + placer.DropNodeOffset
        : base.RestOf(placer, hit);

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Polygon;
        return MaskState == EMaskState.Open && (IsLid(placer) || (ContainedUnits.Count == 0 && Allows(placer)));
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = IsLid(placer)
            ? Attach(placer, HoldArea.Polygon)
            : base.SetPlacerOnHolder(hit, placer, HoldArea.Polygon, ifOrder);
        if (IsLid(placer))
            placer.Root.LocalPosition = MaskData.value;
        ChangeMaskState(IsLid(placer) ? EMaskState.Covered : MaskState);
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        placer.Root.Active = true;
        if (IsLid(placer))
            ChangeMaskState(EMaskState.Open);
    }

    protected bool IsLid(IKivoUnit candidate) => candidate.KivoUnitCfg.id == MaskData.key;

    void ChangeMaskState(EMaskState state)
    {
        MaskState = state;
        foreach (IKivoUnit held in ContainedUnits.Values)
            held.Root.Active = IsLid(held) || MaskState == EMaskState.Open;
    }
}
