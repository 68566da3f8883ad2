namespace com.fernwick.apps.Util;

/// <summary>Lends routines and a call per frame to objects that are not components.</summary>
public sealed class RoutineHost : Component
{
    readonly List<(IEnumerator Steps, Routine Handle)> started = [];
    Action? InvokeHandler;

    public event Action? OnUpdate;
    public event Action? OnDestroyEvent;

    public static RoutineHost Instance => InstanceHelper ?? throw MainScene.NotLoaded();

    public static RoutineHost? InstanceHelper { get; private set; }

    /// <summary>A place for callbacks of the immediate-mode pass. The host only keeps them.</summary>
    public Action? OnGUIEvent { get; set; }

    public float realTime { get; private set; }
    public float realDeltaTime { get; private set; }

    public new Routine StartCoroutine(IEnumerator routine)
    {
        Routine handle = CoroutineUtils.StartCoroutine(this, routine);
        started.RemoveAll(static entry => !entry.Handle.IsRunning);
        started.Add((routine, handle));
        return handle;
    }

    public Routine StartCoroutine(IDone awaited) => CoroutineUtils.StartCoroutine(this, awaited);

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    public void StopCoroutine(IEnumerator routine) => StopWhere(steps => steps == routine);

    /// <summary>Stops the routines of every iterator method of this name, after which the compiler names their class.</summary>
    public void StopCoroutine(string methodName) =>
        StopWhere(steps => steps.GetType().Name.StartsWith($"<{methodName}>", StringComparison.Ordinal));

    /// <summary>Makes a delayed call. The host holds one action: every call that falls due runs the one given last.</summary>
    public void Invoke(Action action, float seconds)
    {
        InvokeHandler = action;
        StartCoroutine(CoroutineUtils.Delay(seconds, InvokeHandle));
    }

    protected override void Awake() => (InstanceHelper, realTime) = (this, Time.Realtime);

    protected override void Update()
    {
        (realDeltaTime, realTime) = (Time.Realtime - realTime, Time.Realtime);
        OnUpdate.InvokeEach();
    }

    protected override void OnDestroy()
    {
        OnDestroyEvent.InvokeEach();
        (OnGUIEvent, OnDestroyEvent, InstanceHelper) = (null, null, null);
    }

    void InvokeHandle() => InvokeHandler?.Invoke();

    // Over a copy, since a routine may start another as it unwinds.
    void StopWhere(Predicate<IEnumerator> chosen) =>
        started.FindAll(entry => chosen(entry.Steps)).ForEach(entry => entry.Handle.Stop());
}
