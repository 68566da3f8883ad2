/*
 * Passes requests to the Java plugin by method name and hands the plugin's answers to
 * AdmobExtension, which raises the events. Init must come first, then InitSplash with a unit,
 * before a show request gets through to the plugin.
 */
namespace KivoAdExt;

/// <summary>Talks to the advertising plugin through the Java bridge, and is the proxy through which the plugin answers.</summary>
public sealed class AdmobExtClientAndroid() : JavaProxy($"{PluginClass}$IAdsClient"), IAdmobExtClient
{
    public const string PluginClass = "com.fernwick.plugins.admobext.AdmobExt";

    /// <summary>
    /// Null before Init, and after it if the bridge has no such class; calls are then skipped.
    /// </summary>
    IJavaObject? client;

    // Show requests reach the plugin only once it has a splash unit, and no empty unit since.
    bool isValid;

    public void Init()
    {
        client = Phone.Java.Create(PluginClass);
        client?.Call("init", Phone.Java.CurrentActivity, this);
    }

    public void InitSplash(string? adId)
    {
        // After InitSplash with a unit, CacheOpenAd with an empty one makes this false again, and
        // both kinds of show request then complete at once until another InitSplash with a unit.
        isValid = client is not null && !string.IsNullOrEmpty(adId);
        if (!string.IsNullOrEmpty(adId))
            client?.Call("initSplash", adId);
    }

    public void CacheOpenAd(string? adId, int count)
    {
        if (string.IsNullOrEmpty(adId))
            isValid = false;
        else
            client?.Call("cacheOpenAds", adId, count);
    }

    public void ShowSplash(float timeoutInSeconds) => Show(OnSplashComplete, "showSplash", timeoutInSeconds);
    public void ShowOpenAd() => Show(OnOpenAdComplete, "showOpenAd");
    public void AddTestDevice(string device) => client?.Call("addTestDevice", device);
    public bool IsAppBackground() => client?.Call("isAppBackground") is true;
    public bool IsFromBackground() => client?.Call("isFromBackground") is true;

    /// <summary>
    /// The plugin calls these answers by name, so a rename must be matched on its side.
    /// </summary>
    public void OnSplashComplete() => AdmobExtension.Instance.OnSplashComplete();
    public void OnSplashFailed(string reason) => AdmobExtension.Instance.OnSplashFailed(reason);
    public void OnOpenAdLoaded() => AdmobExtension.Instance.OnOpenAdLoaded();
    public void OnOpenAdFailed(string reason) => AdmobExtension.Instance.OnOpenAdFailed(reason);
    public void OnOpenAdShowed() => AdmobExtension.Instance.OnOpenAdShowed();
    public void OnOpenAdComplete() => AdmobExtension.Instance.OnOpenAdComplete();

    void Show(Action completeAtOnce, string method, params object[] args)
    {
        // Completing in place of the plugin lets a waiting caller, such as AdsModule.WaitToShowAd,
        // go on and unmute the sound.
        if (isValid)
            client?.Call(method, args);
        else
            completeAtOnce();
    }
}
