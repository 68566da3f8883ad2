/*
 * Narrows the mannequin's test to headwear, so the inherited SetPlacerOnRoleHandle ignores
 * whatever is no hat.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A mannequin for hats.</summary>
public sealed class KivoHolderNoBodyOnlyHeadFakeRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderFakeRoleNew(unit, behaviourId, behaviourResId)
{
    public override bool Takes(KivoPlacerRoleRelated item) => item.ifHeadwear;
}
