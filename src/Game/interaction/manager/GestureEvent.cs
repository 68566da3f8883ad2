namespace com.fernwick.apps.KivoInteract;

public delegate void KivoTouchStartEventDelegate(KivoGesture gesture);

public delegate void KivoClickDelegate(KivoGesture gesture);

public delegate void KivoDragEventDelegate(KivoGesture gesture);

/// <summary>
/// The listeners to one moment of a gesture. They hear it in the order of adding, and a fault in one spares the rest.
/// </summary>
public sealed class GestureEvent<T>(Action<T, KivoGesture> call) where T : Delegate
{
    T? listeners;

    /// <summary>Adds a listener and returns what removes it.</summary>
    public Action Add(T listener)
    {
        listeners = (T)Delegate.Combine(listeners, listener);
        return () => Remove(listener);
    }

    public void Remove(T listener) => listeners = (T?)Delegate.Remove(listeners, listener);

    internal void Raise(KivoGesture gesture)
    {
        foreach (T listener in Delegate.EnumerateInvocationList(listeners))
            Faults.Guard((call, listener, gesture), static next => next.call(next.listener, next.gesture));
    }
}
