namespace com.fernwick.apps.KivoInteract;

/// <summary>An open gift box. Its contents lie between the rolls of paper at the back and the trimmings in front.</summary>
public sealed class KivoHolderStudioGiftCase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderAreaDropper(unit, behaviourId, behaviourResId)
{
    readonly Sortable[] behind = Sprites(unit, "base", "-3", "-3 (1)", "-2", "-1");
    readonly Sortable[] inFront = Sprites(unit, "cover", "0", "1", "2", "3");

    protected override int NumberRenderers(int last) =>
        DrawingOrder.Number(ReOrderHoldedUnits(DrawingOrder.Number(last, behind)), inFront);

    static Sortable[] Sprites(IKivoUnit unit, params string[] paths) => [.. paths.Select(unit.Root.Require<SpriteRenderer>)];
}
