/*
 * Narrows the mannequin's test to clothes, so the inherited SetPlacerOnRoleHandle ignores whatever
 * is no outfit.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A mannequin for outfits.</summary>
public sealed class KivoHolderNoHeadEmptyBodyFakeRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderFakeRoleNew(unit, behaviourId, behaviourResId)
{
    public override bool Takes(KivoPlacerRoleRelated item) => item.ifClothes;
}
