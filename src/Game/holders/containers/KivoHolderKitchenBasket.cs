namespace com.fernwick.apps.KivoInteract;

/// <summary>A woven basket: what falls into it is drawn between its back, "img", and its front, "cover".</summary>
public sealed class KivoHolderKitchenBasket(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderAreaDropper(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");
    readonly SpriteRenderer spCover = unit.Root.Require<SpriteRenderer>("cover");

    protected override int NumberRenderers(int last) =>
        DrawingOrder.Number(ReOrderHoldedUnits(DrawingOrder.Number(last, spImg)), spCover);
}
