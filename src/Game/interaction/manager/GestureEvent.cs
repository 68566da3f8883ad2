namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The listeners to one moment of a gesture. They hear it in the order of adding, and a fault in one spares the rest.
/// </summary>
public sealed class GestureEvent
{
    Action<KivoGesture>? listeners;

    /// <summary>Adds a listener and returns what removes it.</summary>
    public Action Add(Action<KivoGesture> listener)
    {
        listeners += listener;
        return () => Remove(listener);
    }

    public void Remove(Action<KivoGesture> listener) => listeners -= listener;

    internal void Raise(KivoGesture gesture) => listeners.InvokeEach(gesture);
}
