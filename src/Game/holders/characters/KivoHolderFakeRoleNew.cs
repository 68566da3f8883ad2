namespace com.fernwick.apps.KivoInteract;

/// <summary>A mannequin: it wears things without any fuss, and can be touched only while it does.</summary>
public class KivoHolderFakeRoleNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderRoleNew(unit, behaviourId, behaviourResId)
{
    public override bool Takes(KivoPlacerRoleRelated item) => item.ifClothes || item.ifHeadwear;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => ContainedUnits.Count > 0;

    protected override void PutOnFinishHandle(bool ifEffect)
    {
    }
}
