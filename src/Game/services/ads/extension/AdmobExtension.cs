/*
 * Forwards requests to the current client and turns the client's answers into events. A call to
 * ShowOpenAd, for example, comes back through OnOpenAdComplete or OnOpenAdFailed, which raises the
 * matching event. Handlers run on whatever thread the answer came on, and inside the show call
 * itself when the client completes at once.
 */
namespace KivoAdExt;

/// <summary>
/// The facade of the plugin that shows splash and app-open advertisements. Its callbacks come on the plugin's thread.
/// </summary>
public sealed class AdmobExtension
{
    // Until Init, show requests complete at once and the rest does nothing.
    IAdmobExtClient client = new AdmobExtClientDefault();
    bool inited;

    AdmobExtension()
    {
    }

    public event Action? SplashCompleteCallback, OpenAdLoadedCallback, OpenAdShowedCallback, OpenAdCompleteCallback;
    public event Action<string>? SplashFailedCallback, OpenAdFailedCallback;

    public static AdmobExtension Instance { get; } = new();

    public void Init()
    {
        (inited, client) = (true, new AdmobExtClientAndroid());
        // The field already holds the new client here, so a handler that runs during this call
        // reaches it and not the default one.
        client.Init();
    }

    public void InitSplash(string? adId) => client.InitSplash(adId);
    public void ShowSplash(float timeoutInSeconds) => client.ShowSplash(timeoutInSeconds);
    public void CacheOpenAd(string? adId, int count) => client.CacheOpenAd(adId, count);
    public void ShowOpenAd() => client.ShowOpenAd();
    public void AddTestDevice(string device) => client.AddTestDevice(device);
    /// <summary>
    /// The check of inited matters because the default client answers true. Without it, each loss
    /// of focus would look like a move to the background and AdsModule would ask for an open
    /// advertisement on return.
    /// </summary>
    public bool IsInBackground() => inited && client.IsAppBackground();
    public bool IsFromBackground() => inited && client.IsFromBackground();

    public void OnSplashComplete() => SplashCompleteCallback?.Invoke();
    public void OnOpenAdLoaded() => OpenAdLoadedCallback?.Invoke();
    public void OnOpenAdShowed() => OpenAdShowedCallback?.Invoke();
    public void OnOpenAdComplete() => OpenAdCompleteCallback?.Invoke();
    public void OnOpenAdFailed(string reason) => OpenAdFailedCallback?.Invoke(reason);

    public void OnSplashFailed(string reason)
    {
        Log.Info($"splash failed {reason}");
        SplashFailedCallback?.Invoke(reason);
    }
}
