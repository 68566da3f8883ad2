namespace com.fernwick.apps.KivoInteract;

/// <summary>The cooking pot. Food that goes into it while it stands on the stove steams. It cooks one thing at a time.</summary>
public sealed class KivoHolderKitchenOvenMaskPot(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderWithMask(unit, behaviourId, behaviourResId)
{
    const int StoveId = 32088;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        TakenOrRefused(placer, base.CanPlacerPutOnThisHolder(placer, out validShapeId));

    // What a child lets go over the pot goes into the soup, however deep in the pot its picture was.
    protected override bool FallsIn(RaycastHit hit, KivoPlacerDecoratorBase placer) => placer.IsLetGo || base.FallsIn(hit, placer);

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null && this.Container()?.KivoUnitCfg.id == StoveId)
            placer.SteamIfHot();
        return holdRoot;
    }
}
