namespace com.fernwick.apps;

/// <summary>The application object of the main scene: it runs the module host and knows the language.</summary>
public sealed class GameCore : Component
{
    public const int ChineseID = 1001;
    public const int EnglishID = 1002;

    static GameCore? instance;

    public static GameCore Instance => instance ?? throw MainScene.NotLoaded();

    /// <summary>The row of the localization table, chosen once from the system's language.</summary>
    public static int LanguageID => field != 0
        ? field
        : field = Application.SystemLanguage is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            ? ChineseID
            : EnglishID;

    public static localizationItem LanguageInfoCfg => field ??= DataManager.Instance.p_localization[LanguageID];

    public MonoHandle MonoHandle { get => field ?? throw MainScene.NotLoaded(); private set; }

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        MonoHandle = new MonoHandle();
        MonoHandle.Start(this);
        Log.Enabled = false;
    }

    protected override void Update()
    {
        MonoHandle.Update();
        // On a phone the back key leaves; on a computer the window's own close button does, and Escape must not cost a
        // child every room at a stray press.
        if (Input.BackPressed && Application.IsMobilePlatform)
            Application.Quit();
    }

    protected override void OnGUI() => MonoHandle.OnGUI();

    protected override void OnApplicationFocus(bool focused) => MonoHandle.OnApplicationFocus(focused);

    protected override void OnDestroy() => instance = null;
}
