namespace com.fernwick.apps.KivoInteract;

/// <summary>The medicine case. It stays on the wall, and a drag slides its lid sideways.</summary>
public sealed class KivoDraggerMedicaseCover(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    static readonly Vector2 X_MOVE_RANGE = new(0, 2.88f);

    readonly Node trsCover = unit.Root.Child("cover");

    protected override void Drag(KivoGesture gesture)
    {
        Vector2 finger = Root.ToLocal(KivoInteractUtils.ScreenPosToScenePos(gesture.ScreenPos).XY());
        trsCover.LocalPosition = new Vector3(Mathf.Clamp(finger.X, X_MOVE_RANGE.X, X_MOVE_RANGE.Y), 0, 0);
    }

    // No holder takes the case, so nothing else would bring it back from the front.
    protected override void EndDrag(KivoGesture gesture)
    {
        base.EndDrag(gesture);
        ReorderScene();
    }
}
