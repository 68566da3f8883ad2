/*
 * Passes Start, Update and OnGUI on to the modules through one array, whose order is therefore the
 * order of each pass. Start also subscribes the voice-line handlers and opens the first panel.
 * Both play events end in one handler, which consults IfCheckingAudio and OnceAudios; nothing here
 * takes a line out of OnceAudios again.
 */
namespace com.fernwick.apps;

/// <summary>
/// Makes, starts and drives the modules, watches the device's orientation, and plays each voice line once a run.
/// </summary>
public sealed class MonoHandle : IMonoHandle
{
    readonly Subscriptions subscriptions = new();
    readonly IModule[] modules;
    DeviceOrientation preOrientation = DeviceOrientation.FaceDown;

    /// <summary>
    /// Property initializers run before this body, so the modules already exist when the array
    /// copies their references.
    /// </summary>
    public MonoHandle() => modules = [AssetbundleModule, AudioModule, GuiModule, AdsModule, AnalyticsModule];

    public AssetbundleModule AssetbundleModule { get; } = new();
    public GUIModule GuiModule { get; } = new();
    public AudioModule AudioModule { get; } = new();
    public AdsModule AdsModule { get; } = new();
    public AnalyticsModule AnalyticsModule { get; } = new();

    /// <summary>The voice lines that have been played through the voice-line events.</summary>
    public List<int> OnceAudios { get; } = [];

    /// <summary>While this is false, the voice-line events play nothing.</summary>
    public bool IfCheckingAudio { get; private set; } = true;

    public void Start(Component m)
    {
        foreach (IModule module in modules)
            module.Start();
        // The handlers are in place before the panel below opens, in case opening it sends a voice
        // event.
        subscriptions.On<bool>(EGameEvent.GAME_AUDIO_EVENT_CHECK_STATE, AudioEventCheckingHandle);
        subscriptions.On<int>(EGameEvent.GAME_COMMON_AUDIO_EVENT, GameCommonAudioEventHandle);
        subscriptions.On<int, AudioFinishHandle>(
            EGameEvent.GAME_COMMON_AUDIO_EVENT_WITH_FINISHHANDLE, GameCommonAudioEventWithFinishHandle);
        // AssetbundleModule.Start has only begun a coroutine, so the bundles are still loading
        // here.
        GuiModule.ShowPanel(UIPanelID.Init);
    }

    public void Update()
    {
        foreach (IModule module in modules)
            module.Update();
        // Until the GUI has started, preOrientation stays untouched, so a turn made earlier is
        // still reported afterwards. The assignment in the argument stores the new value before
        // the event goes out. The first report needs an orientation other than FaceDown, the
        // initial value.
        if (GuiModule.ifStarted && Phone.Orientation != preOrientation)
            EGameEvent.CHANGE_SCREEN_ORIENTATION.Send(preOrientation = Phone.Orientation);
    }

    public void OnGUI()
    {
        foreach (IModule module in modules)
            module.OnGUI();
    }

    public void OnApplicationFocus(bool f) => AdsModule.OnApplicationFocus(f);

    void AudioEventCheckingHandle(bool open) => IfCheckingAudio = open;

    void GameCommonAudioEventHandle(int line) => GameCommonAudioEventWithFinishHandle(line, null);

    void GameCommonAudioEventWithFinishHandle(int line, AudioFinishHandle? finished)
    {
        // A line skipped here never calls finished, so a sender must not wait for it.
        if (!IfCheckingAudio || OnceAudios.Contains(line) || !DataManager.Instance.p_localizationAudio.Dict.ContainsKey(line))
            return;
        // PlayVoice gives null when no sound could be made; the line then stays unrecorded and can
        // be tried again.
        if (Sound.PlayVoice(line, finished) is not null)
            OnceAudios.Add(line);
    }
}
