namespace com.fernwick.apps.KivoInteract;

/// <summary>The wool basket, whose contents lie between its back and its front.</summary>
public sealed class KivoHolderStudioFloorBasket(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderAreaDropper(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spBase = unit.Root.Require<SpriteRenderer>("base");
    readonly SpriteRenderer spCover = unit.Root.Require<SpriteRenderer>("cover");

    protected override int NumberRenderers(int last) =>
        DrawingOrder.Number(ReOrderHoldedUnits(DrawingOrder.Number(last, spBase)), spCover);
}
