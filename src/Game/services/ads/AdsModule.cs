/*
 * Keeps pools of interstitial and rewarded advertisements, owns the current banner, and asks for
 * an app-open advertisement when the player comes back. Start runs StartUp, which sets the pools
 * filling and subscribes to AdmobExtension. RequestAd then hands out advertisements wrapped in
 * KVKivoAds, which can be given back through ReleaseAd. The app-open path runs from
 * OnApplicationFocus to WaitToShowAd, which mutes the sound until a callback, perhaps on another
 * thread, sets openAdEnded.
 */
using KivoAdExt;

namespace com.fernwick.apps.Ads;

/// <summary>
/// Loads advertisements ahead of need and shows them at fixed points of play. Without any, play simply goes on.
/// </summary>
public sealed partial class AdsModule : IModule, IAdsModule
{
    public const int INTERSTITIAL_ADPOOL_NUMBER = 2;
    public const int REWARD_ADPOOL_NUMBER = 1;
    public const float AD_TIME_OUT_TIME = 10;
    public const float AD_RETRY_DELAY = 30;
    public const float SPLASH_AD_TIMEOUT_DURATION = 6;

    const float OpenAdDelay = 0.2f;

    /// <summary>Set, perhaps on another thread, when the network has started.</summary>
    public static volatile bool ifAdmobInit;

    /// <summary>
    /// Both pools get their unit from the settings once, when the module is constructed, while a
    /// banner reads its unit anew at each creation.
    /// </summary>
    readonly AdPool InterstitialPool =
        new(EAdType.Interstitial, INTERSTITIAL_ADS_ID, INTERSTITIAL_ADPOOL_NUMBER, AdPoolLog.Interstitial);
    readonly AdPool VideoPool = new(EAdType.Reward, VIDEO_ADS_ID, REWARD_ADPOOL_NUMBER, AdPoolLog.Video);
    KVKivoAds? BannerAd;
    bool isInBackground;
    /// <summary>
    /// Turns true at the end of StartUp, when the callbacks that end WaitToShowAd are in place.
    /// Showing earlier could leave the sound muted, with nothing to set openAdEnded.
    /// </summary>
    bool ifEventRegisted;
    volatile bool openAdEnded;

    public enum EAdType
    {
        Invalid = 0,
        Banner = 1,
        Interstitial = 2,
        Reward = 3,
    }

    public enum EAdState
    {
        Invalid = 0,
        Fail = 1,
        DirectClose = 2,
        Success = 3,
    }

    public static string INTERSTITIAL_ADS_ID => Settings.Current.InterstitialAdUnit;
    public static string VIDEO_ADS_ID => Settings.Current.RewardedAdUnit;
    public static string BANNER_ADS_ID => Settings.Current.BannerAdUnit;
    public static string OPEN_ADS_ID => Settings.Current.OpenAdUnit;
    public static string SPLASH_ADS_ID => Settings.Current.SplashAdUnit;

    public bool ifStarted { get; private set; }
    public bool ifAdsModuleLoaded { get; private set; }

    /// <summary>Whether a banner shows. Each setting to true fetches a new one.</summary>
    public bool BannerAdState
    {
        get;
        set
        {
            // Stored before the banner is touched, because the load handler in ShowBannerAd reads
            // it to choose between showing and hiding.
            field = value;
            if (value)
                ShowBannerAd();
            else
                HiderBannerAd();
        }
    }

    /// <summary>
    /// Meant to be called once: another call would start the pools' coroutines again and subscribe
    /// a second pair of handlers.
    /// </summary>
    public void Start()
    {
        ifStarted = true;
        StartUp().StartCoroutine();
    }

    public IAd? GetInterstitialAdFromPool() => InterstitialPool.Take();

    public IAd? GetVideoAdFromPool()
    {
        IAd? ad = VideoPool.Take();
        if (ad is not null)
            Log.Error($"video ad{!ad.IsLoaded}");
        return ad;
    }

    /// <summary>A loaded advertisement from its pool, if there is one, or a new banner.</summary>
    public KVKivoAds? RequestAd(EAdType type)
    {
        // A banner made here is not kept in BannerAd, so BannerAdState does not govern it and the
        // caller must release it.
        IAd? ad = type switch
        {
            EAdType.Interstitial => GetInterstitialAdFromPool(),
            EAdType.Reward => GetVideoAdFromPool(),
            EAdType.Banner => CreateBanner(),
            _ => null,
        };
        // Null tells the caller to go on without an advertisement, either because the pool gave
        // none or because the type, such as Invalid, has no source.
        return ad is null ? null : new KVKivoAds(type, ad);
    }

    public void ReleaseAd(KVKivoAds? ad) => ad?.Dispose();

    /// <summary>Coming back from the background brings an app-open advertisement.</summary>
    public void OnApplicationFocus(bool focus)
    {
        if (!focus)
        {
            // False until AdmobExtension.Init has run, so before that a return to the game asks
            // for no advertisement.
            isInBackground = AdmobExtension.Instance.IsInBackground();
        }
        else if (isInBackground && ifEventRegisted)
        {
            isInBackground = false;
            Log.Error("try to show open ad");
            WaitToShowAd(OpenAdDelay).StartCoroutine();
        }
    }

    /// <summary>
    /// Returns without waiting for the load, so the banner may not be loaded yet.
    /// </summary>
    static IAd CreateBanner()
    {
        IAd banner = Phone.AdSdk.Create(EAdType.Banner, BANNER_ADS_ID);
        banner.Load();
        return banner;
    }

    IEnumerator StartUp()
    {
        if (!ifAdmobInit)
            yield return null;
        ifAdsModuleLoaded = true;
        InterstitialPool.KeepFilled().StartCoroutine();
        VideoPool.KeepFilled().StartCoroutine();
        AdmobExtension.Instance.OpenAdCompleteCallback += () => openAdEnded = true;
        AdmobExtension.Instance.OpenAdFailedCallback += _ => openAdEnded = true;
        ifEventRegisted = true;
    }

    IEnumerator WaitToShowAd(float time)
    {
        yield return new WaitForSeconds(time);
        (openAdEnded, Modules.Audio.Mute) = (false, true);
        // openAdEnded is cleared before this call because the completion can come inside it: a
        // client without a valid unit answers at once. Clearing it afterwards would erase that
        // answer and the wait below would not end.
        AdmobExtension.Instance.ShowOpenAd();
        Log.Error("显示open ad");
        yield return CoroutineUtils.Until(() => openAdEnded);
        Log.Error("显示open ad complete");
        Modules.Audio.Mute = false;
    }

    void ShowBannerAd()
    {
        // Releases the previous banner first, so that setting BannerAdState to true twice leaves
        // one banner and not two.
        HiderBannerAd();
        IAd banner = CreateBanner();
        BannerAd = new KVKivoAds(EAdType.Banner, banner);
        // The answer to its load may come after the banner has been turned off or replaced.
        banner.Reported += report =>
        {
            if (report != AdEvent.Loaded)
                return;
            if (BannerAdState && BannerAd.Ad == banner)
                banner.Show();
            else
                banner.Hide();
        };
        banner.Show();
    }

    void HiderBannerAd() => ReleaseAd(BannerAd);
}
