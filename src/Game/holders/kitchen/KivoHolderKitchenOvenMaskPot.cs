namespace com.fernwick.apps.KivoInteract;

/// <summary>The cooking pot. Food that goes into it while it stands on the stove steams.</summary>
public sealed class KivoHolderKitchenOvenMaskPot(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderWithMask(unit, behaviourId, behaviourResId)
{
    const int StoveId = 32088;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null && this.Container()?.KivoUnitCfg.id == StoveId)
            placer.SteamIfHot();
        return holdRoot;
    }
}
