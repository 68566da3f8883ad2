using KivoAdExt;

namespace com.fernwick.apps;

/// <summary>Starts the advertising, plays the parts of the logo one after another, and then loads the main scene.</summary>
public sealed class GameStartAnim : Component
{
    const float Delay = 0.1f;

    // The parts take about four seconds. One that never finished would hold the child at the logo for ever.
    const float LongestLogo = 12;

    bool finished;

    public event Action? animFinished;

    /// <summary>Whether the main scene is asked for directly, and not from a routine that is free of the logo's node.</summary>
    public bool ifSplash { get; set; }

    Armature UAC_first => Node.Require<Armature>("first");
    Armature UAC_qiu => Node.Require<Armature>("ball");
    Armature UAC_mascot => Node.Require<Armature>("mascot");
    Armature UAC_kivoword => Node.Require<Armature>("word");

    protected override void Awake() => Phone.AutoRotation = true;

    protected override void Start()
    {
        StartAdvertising();
        Node.Child("backdrop").Active = true;
        animFinished += LoadNextScene;
        UAC_qiu.Node.Active = UAC_mascot.Node.Active = UAC_kivoword.Node.Active = false;
        After(UAC_first, () => Play(UAC_mascot, "hd"));
        After(UAC_qiu, next: null);
        After(UAC_mascot, () => Play(UAC_kivoword, "hd"));
        After(UAC_kivoword, Finish);
        StartCoroutine(CoroutineUtils.Delay(Delay, Begin));
        StartCoroutine(CoroutineUtils.Delay(LongestLogo, Finish));
    }

    protected override void Update()
    {
        if (Input.BackPressed && Application.IsMobilePlatform)
            Application.Quit();
    }

    static void StartAdvertising()
    {
        Phone.AdSdk.Initialize(() =>
        {
            AdsModule.ifAdmobInit = true;
            Log.Error("admob init finish");
        });
        AdmobExtension.Instance.Init();
        AdmobExtension.Instance.CacheOpenAd(AdsModule.OPEN_ADS_ID, 1);
        // The extension passes no show request on until it has a splash unit, and the cards are there to be seen.
        if (Settings.Current.PlaceholderAds)
            AdmobExtension.Instance.InitSplash(AdsModule.SPLASH_ADS_ID);
    }

    static void Play(Armature part, string clip)
    {
        part.Node.Active = true;
        part.Play(clip, 1);
    }

    static void After(Armature part, Action? next) => part.Complete += _ =>
    {
        part.Node.Active = false;
        next?.Invoke();
    };

    static IEnumerator LoadMain()
    {
        Scenes.Load(MainScene.Name);
        yield break;
    }

    void LoadNextScene()
    {
        if (ifSplash)
            Scenes.Load(MainScene.Name);
        else
            new Node(nameof(CoroutineProxy)).AddComponent<CoroutineProxy>().StartCoroutine(LoadMain());
    }

    void Begin()
    {
        Play(UAC_first, "hd_1");
        Node.Require<AudioSource>().Play();
    }

    void Finish()
    {
        if (finished)
            return;
        finished = true;
        Node.Active = false;
        animFinished?.Invoke();
    }
}
