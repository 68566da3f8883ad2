namespace com.fernwick.apps.KivoInteract;

/// <summary>A behaviour that lets a finger pick its unit up, carry it and let it go.</summary>
public interface IKivoDragger : IKivoBehaviour
{
    EDraggerType DraggerType { get; }

    /// <summary>Where the unit hangs, seen from the finger.</summary>
    Vector3 DragOffset { get; }

    void OnBeginDragUnit(KivoGesture gesture);

    void OnDraggingUnit(KivoGesture gesture);

    void OnEndDragUnit(KivoGesture gesture);
}
