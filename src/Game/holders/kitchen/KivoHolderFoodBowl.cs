namespace com.fernwick.apps.KivoInteract;

/// <summary>A bowl: a plate with a front that hides the lower part of what is in it. It stacks only with bowls.</summary>
public sealed class KivoHolderFoodBowl(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderFoodPlate(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spCover = unit.Root.Require<SpriteRenderer>("cover");

    protected override float RimHeight => spCover.Bounds.Max.Y;

    protected override IEnumerable<Node> OwnFront() => [spCover.Node];

    protected override int NumberRenderers(int last) => DrawingOrder.Number(base.NumberRenderers(last), spCover);
}
