namespace com.fernwick.apps.KivoInteract;

/// <summary>The placer of a balloon: it goes into a hand, or on the one holder that its row names.</summary>
public sealed class KivoPlacerBalloon(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerRoleRelated(unit, behaviourId, behaviourResId)
{
    public int ValidHolderId => PlacerBehaviourCfg.relatedIntVal;

    protected override KivoHolderDecorator? GetHolderFilterCondition(RaycastHit hit) =>
        Scene.FindUnit(ValidHolderId)?.Layer<KivoHolderDecorator>();
}
