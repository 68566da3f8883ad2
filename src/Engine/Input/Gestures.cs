namespace Kivo.Engine;

/// <summary>
/// Touches that no panel took. Per finger: touch start; then, once it has moved, a start, a move on every step and an end,
/// as a drag if it picked something and as a swipe if not; touch up comes last.
/// </summary>
public static class Gestures
{
    static readonly List<Camera> PickCameras = [];

    public static event Action<Gesture>? TouchStart, TouchUp, DragStart, Drag, DragEnd, SwipeStart, Swipe, SwipeEnd;

    internal enum Moment
    {
        Down,
        MoveStart,
        Move,
        MoveEnd,
        Up,
    }

    /// <summary>Lets touches pick what this camera sees.</summary>
    public static void AddCamera(Camera camera) => PickCameras.Add(camera);

    internal static Node? Pick(Vector2 position)
    {
        RaycastHit hit = default;
        foreach (Camera camera in PickCameras)
        {
            if (camera.IsActiveAndEnabled
                && Physics.Raycast(camera.ScreenPointToRay(position), new Span<RaycastHit>(ref hit)) > 0)
                break;
        }
        return hit.Collider?.Node;
    }

    internal static void Raise(Moment moment, Gesture gesture)
    {
        bool picked = gesture.PickedObject is not null;
        Action<Gesture>? listeners = moment switch
        {
            Moment.Down => TouchStart,
            Moment.MoveStart => picked ? DragStart : SwipeStart,
            Moment.Move => picked ? Drag : Swipe,
            Moment.MoveEnd => picked ? DragEnd : SwipeEnd,
            _ => TouchUp,
        };
        foreach (Action<Gesture> listener in Delegate.EnumerateInvocationList(listeners))
            Faults.Guard(gesture, listener);
    }
}
