namespace com.fernwick.apps.KivoInteract;

/// <summary>A woolly seat for one, all of which is drawn behind whoever sits on it.</summary>
public sealed class KivoHolderStudioSheepSeat(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderReplacedOnce(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spBase = unit.Root.Require<SpriteRenderer>("base");

    protected override int NumberRenderers(int last) => ReOrderHoldedUnits(DrawingOrder.Number(last, spBase));
}
