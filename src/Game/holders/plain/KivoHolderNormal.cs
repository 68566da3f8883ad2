namespace com.fernwick.apps.KivoInteract;

/// <summary>A floor, a shelf or a bench. A character on its point sits down. Touches go through it, and pan the room.</summary>
public class KivoHolderNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    public override EHolderType HolderType => EHolderType.Normal;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null && shapeId == HoldArea.Point)
            EGameEvent.TRY_SET_ROLE_AS_SEATED_STATE.Send(placer.UnitIndex);
        return holdRoot;
    }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        EGameEvent.TRY_SET_ROLE_STAND_FROM_SEATED_STATE.Send(placer.UnitIndex);
    }
}
