/*
 * Narrows the character holder to things that are worn. Takes decides what is accepted,
 * SetPlacerOnRoleHandle asks it again before anything is put on, and the empty finish hooks leave
 * out the joy that a living character shows.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A mannequin: it wears things without any fuss, and can be touched only while it does.</summary>
public class KivoHolderFakeRoleNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderRoleNew(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// The inherited test asks for a living body, which a mannequin lacks, so it would refuse
    /// everything.
    /// </summary>
    public override bool Takes(KivoPlacerRoleRelated item) => item.ifClothes || item.ifHeadwear;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => ContainedUnits.Count > 0;

    /// <summary>
    /// A thing aimed at a hand or the mouth is ignored, which keeps the hand slots empty.
    /// </summary>
    protected override void SetPlacerOnRoleHandle(KivoPlacerRoleRelated item, EBodyColliderType part, bool ifEffect)
    {
        if (part == EBodyColliderType.WholeBody && Takes(item))
            base.SetPlacerOnRoleHandle(item, part, ifEffect);
    }

    protected override void PutOnClothesFinishHandle(bool ifEffect)
    {
    }

    protected override void PutOnHeadwearFinishHandle(bool ifEffect)
    {
    }
}
