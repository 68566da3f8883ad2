namespace com.fernwick.apps.KivoInteract;

/// <summary>The macaroon tray. What is put on it leans as its point does.</summary>
public sealed class KivoHolderMacaroon(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderPointSlots(unit, behaviourId, behaviourResId)
{
    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        base.CanPlacerPutOnThisHolder(placer, out validShapeId) && HasFreePoint;

    protected override void RedirectPlacerPos(KivoPlacerDecoratorBase placer, Node point)
    {
        base.RedirectPlacerPos(placer, point);
        placer.Root.LocalRotation = point.LocalRotation;
    }
}
