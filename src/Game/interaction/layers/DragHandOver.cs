/*
 * Mirrors one finger's drag onto a second gesture that has the new unit as its first hit. Begin
 * subscribes to the manager's events and starts the drag. Move then passes on each new position,
 * and End unsubscribes and finishes the drag.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Lets the finger that is pulling at one unit carry another, which was made under it.</summary>
public sealed class DragHandOver
{
    readonly KivoDraggerDecorator dragger;
    readonly KivoGesture source, carrying;

    DragHandOver(KivoDraggerDecorator dragger, KivoGesture source)
    {
        (this.dragger, this.source) = (dragger, source);
        // The copy has its own hit list, so putting the unit first in it leaves the source's hits
        // as they were.
        carrying = source.Clone();
        carrying.HandTo(dragger.UnitIndex, dragger.DragCollider);
    }

    public static void Begin(IKivoUnit unit, KivoGesture gesture)
    {
        var handOver = new DragHandOver(unit.RequireLayer<KivoDraggerDecorator>(), gesture);
        KivoInteractManager.Instance.DraggingEvent.Add(handOver.Move);
        KivoInteractManager.Instance.DragEndEvent.Add(handOver.End);
        handOver.dragger.OnBeginDragUnit(handOver.carrying);
    }

    void Move(KivoGesture gesture)
    {
        // Compared by reference, because the gestures of other fingers arrive here too.
        if (gesture != source)
            return;
        carrying.ScreenPos = gesture.ScreenPos;
        dragger.OnDraggingUnit(carrying);
    }

    void End(KivoGesture gesture)
    {
        if (gesture != source)
            return;
        KivoInteractManager.Instance.DraggingEvent.Remove(Move);
        KivoInteractManager.Instance.DragEndEvent.Remove(End);
        carrying.ScreenPos = gesture.ScreenPos;
        dragger.OnEndDragUnit(carrying);
    }
}
