namespace com.fernwick.apps.Util;

/// <summary>Runs actions after a number of frames or seconds. Those due in one frame run in the order of asking.</summary>
public sealed class WaitHandle : Component
{
    readonly List<DWaitData<int>> AllFrameWaits = [];
    readonly List<DWaitData<float>> AllSecondsWaits = [];

    public static WaitHandle Instance { get => field ?? throw MainScene.NotLoaded(); private set; }

    public static void StartAfterFrames(int frames, Action action) => Instance.AllFrameWaits.Add(
        new(Time.FrameCount, frames, action, static wait => Time.FrameCount - wait.startIndex >= wait.duration));

    // Half a step of slack keeps rounding from making a wait one step late.
    public static void StartAfterSeconds(float seconds, Action action) => Instance.AllSecondsWaits.Add(new(
        Time.Realtime, seconds, action, static wait => Time.Realtime - wait.startIndex + Time.DeltaTime / 2 >= wait.duration));

    protected override void Awake() => Instance = this;

    protected override void Update()
    {
        RunDue(AllFrameWaits);
        RunDue(AllSecondsWaits);
    }

    static void RunDue<T>(List<DWaitData<T>> waits)
    {
        for (int i = 0; i < waits.Count; i++)
        {
            DWaitData<T> wait = waits[i];
            if (!wait.timeover(wait))
                continue;
            waits.RemoveAt(i--);
            wait.finishHandle.InvokeEach();
        }
    }

    readonly record struct DWaitData<T>(T startIndex, T duration, Action finishHandle, Predicate<DWaitData<T>> timeover);
}
