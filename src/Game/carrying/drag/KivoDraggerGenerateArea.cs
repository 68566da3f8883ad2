namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A supply that never runs out: each drag on it pulls out a new unit, and the supply itself stays where it is.
/// </summary>
public sealed class KivoDraggerGenerateArea(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    protected override bool Claims(KivoGesture gesture) => IsFirstHit(gesture);

    protected override void BeginDrag(KivoGesture gesture) =>
        SpawnUnderFinger(Rng.Pick(DraggerBehaviourCfg.relatedIntVals), gesture);

    protected override void Drag(KivoGesture gesture)
    {
    }

    protected override void EndDrag(KivoGesture gesture)
    {
    }

    protected override void Init()
    {
        if (DraggerBehaviourCfg.relatedIntVals is not [_, ..] supply || !supply.TrueForAll(CanBeCarried))
            throw new MissingContentException($"unit {KivoUnitCfg.id} must list units that can be carried");
    }

    static bool CanBeCarried(int unitId) =>
        Tables.GetKivoUnitItemByID(unitId)?.behaviourID
            .Exists(id => KivoTypes.FamilyOf(id) == EKivoBehaviourType.Dragger) == true;
}
