namespace com.fernwick.apps.KivoInteract;

/// <summary>The tall mirror. All that it shows is drawn as one, at the mirror's own place in the room's order.</summary>
public sealed class FittingroomMirro_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Sortable canvas = unit.Root.Require<Sortable>("Canvas");

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, canvas), ifSaveOrder);
}
