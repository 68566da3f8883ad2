namespace com.fernwick.apps.Events;

/// <summary>
/// The listeners, per-frame callbacks and routines of one owner. Disposing it ends them all, after which it can be used afresh.
/// Its listeners are all data listeners, so they run in the order of adding whether they read the data or not.
/// </summary>
public sealed class Subscriptions : IDisposable
{
    readonly Stack<Action> undos = new();
    readonly List<Routine> routines = [];

    public void On(EventId id, Action handler) => Listen(id, _ => handler());

    public void On<T>(EventId id, Action<T> handler) => Listen(id, e => handler(e.Data<T>()));

    /// <summary>Listens to an event that carries a DKValue, and hands over its fields.</summary>
    public void On<T1, T2>(EventId id, Action<T1, T2> handler) => On<DKValue<T1, T2>>(id, data => handler(data.key, data.value));

    /// <inheritdoc cref="On{T1, T2}"/>
    public void On<T1, T2, T3>(EventId id, Action<T1, T2, T3> handler) =>
        On<DKValue<T1, T2, T3>>(id, data => handler(data.key, data.value, data.value2));

    public void EveryFrame(Action callback)
    {
        RoutineHost host = RoutineHost.Instance;
        host.OnUpdate += callback;
        Defer(() => host.OnUpdate -= callback);
    }

    /// <summary>Starts a routine on the routine host. Its first step runs within the call.</summary>
    public Routine Run(IEnumerator steps)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        Routine started = Extensions.StartCoroutine(steps);
        routines.Add(started);
        return started;
    }

    public Routine After(float seconds, Action action) => Run(CoroutineUtils.Delay(seconds, action));

    /// <summary>Has something else undone on disposal, such as a handler of a C# event.</summary>
    public void Defer(Action undo) => undos.Push(undo);

    public T Own<T>(T disposable) where T : IDisposable
    {
        Defer(disposable.Dispose);
        return disposable;
    }

    public void Dispose()
    {
        Routine[] running = [.. routines];
        routines.Clear();
        foreach (Routine routine in running)
            routine.Stop();
        while (undos.TryPop(out Action? undo))
            undo();
    }

    void Listen(EventId id, DataEventHandlerFunction listener)
    {
        GameEventDispatcher hub = GameEventDispatcher.Instance;
        hub.addEventListener(id.Value, listener);
        Defer(() => hub.removeEventListener(id.Value, listener));
    }
}
