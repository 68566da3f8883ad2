namespace com.fernwick.apps.Util;

/// <summary>Lends routines and a call per frame to objects that are not components.</summary>
public sealed class RoutineHost : Component
{
    Action? invokeHandler;

    public event Action? OnUpdate;
    public event Action? OnDestroyEvent;

    public static RoutineHost Instance => InstanceHelper ?? throw MainScene.NotLoaded();

    public static RoutineHost? InstanceHelper { get; private set; }

    public float realTime { get; private set; }
    public float realDeltaTime { get; private set; }

    public new Routine StartCoroutine(IEnumerator routine) => CoroutineUtils.StartCoroutine(this, routine);

    public Routine StartCoroutine(IDone awaited) => CoroutineUtils.StartCoroutine(this, awaited);

    public void StopCoroutine(Routine? handle) => handle?.Stop();

    /// <summary>Makes a delayed call. The host holds one action: every call that falls due runs the one given last.</summary>
    public void Invoke(Action action, float seconds)
    {
        invokeHandler = action;
        StartCoroutine(CoroutineUtils.Delay(seconds, () => invokeHandler()));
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
        (OnDestroyEvent, InstanceHelper) = (null, null);
    }
}
