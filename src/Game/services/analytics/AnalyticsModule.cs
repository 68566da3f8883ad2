/*
 * Sends named usage events to the SDK and measures the time between EnterScene and ExitScene.
 * Start launches Initialize, which sets sdk only after a successful dependency check. Until then
 * the logging methods do nothing, as sdk is null, but entry times are still recorded.
 */
using System.Globalization;

namespace com.fernwick.apps.Analytics;

/// <summary>Counts what the child does and times the stay in each room. Events before the SDK is ready are dropped.</summary>
public sealed class AnalyticsModule : IModule, IAnalyticsModule
{
    public const string ENTER_GAME_EVENT = "开始游戏点击次数";
    public const string CREATE_CLOTHES_EVENT = "制作衣服次数";
    public const string BAG_BTN_CLICK_EVENT = "点击背包次数";
    public const string MINIMAP_BTN_CLICK_EVENT = "大场景小地图点击次数";
    public const string NPC_TALK_EVENT = "npc聊天次数";
    public const string BIGMAP_PLANT_COLLIDE_EVENT = "撞树次数";
    public const string SCENE_ENTER_SUFFIX = "进入";
    public const string SCENE_EXIT_SUFFIX = "退出";
    public const string SCENE_STAY_EVENT = "time";

    /// <summary>
    /// Maps each room entered and not yet left to its entry time in seconds.
    /// </summary>
    readonly Dictionary<string, float> SceneStayDict = [];

    // Null until it has said that it is ready.
    IAnalyticsSdk? sdk;

    public bool ifStarted { get; private set; }

    public void Start()
    {
        ifStarted = true;
        Log.Error("analytics are starting");
        Initialize().StartCoroutine();
    }

    public void LogEvent(string eventName) => sdk?.LogEvent(eventName);

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        sdk?.LogEvent(eventName, parameterName, parameterValue);

    public void SetUserProperty(string name, string value) => sdk?.SetUserProperty(name, value);

    public void LogEnterGameTimes() => LogEvent(ENTER_GAME_EVENT);
    public void LogCreateClothesTimes() => LogEvent(CREATE_CLOTHES_EVENT);
    public void ClickBigmapBagButtonTimes() => LogEvent(BAG_BTN_CLICK_EVENT);
    public void ClickBigmapMinimapButtonTimes() => LogEvent(MINIMAP_BTN_CLICK_EVENT);
    public void BigmapNPCTalkTimes() => LogEvent(NPC_TALK_EVENT);
    public void BigmapCollideTreeTimes() => LogEvent(BIGMAP_PLANT_COLLIDE_EVENT);

    public void EnterScene(string sceneName)
    {
        // Entering the same room again without leaving it overwrites the time, so the stay counts
        // from the last entry.
        SceneStayDict[sceneName] = Time.Realtime;
        LogEvent(sceneName + SCENE_ENTER_SUFFIX);
    }

    public void ExitScene(string sceneName)
    {
        // Removing the entry as it is read means that an exit without an entry, or a second exit,
        // sends nothing.
        if (!SceneStayDict.Remove(sceneName, out float entered))
            return;
        // A room entered at 12.5 and left at 20 sends "7.5". The invariant culture keeps the
        // decimal point the same whatever the phone's language.
        LogEvent(sceneName, SCENE_STAY_EVENT, (Time.Realtime - entered).ToString("G7", CultureInfo.InvariantCulture));
        LogEvent(sceneName + SCENE_EXIT_SUFFIX);
    }

    IEnumerator Initialize()
    {
        yield return null;
        Task<bool> check = Phone.AnalyticsSdk.CheckAndFixDependenciesAsync();
        // If the check gives no answer, the coroutine stays here and sdk remains null.
        yield return CoroutineUtils.Until(() => check.IsCompleted);
        // Success is tested before Result is read, because Result throws on a failed or cancelled
        // task.
        sdk = check is { IsCompletedSuccessfully: true, Result: true } ? Phone.AnalyticsSdk : null;
        Log.Error(sdk is null ? "analytics are not available" : "analytics are ready");
    }
}
