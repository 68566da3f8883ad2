/*
 * Ends each show request at once through AdmobExtension, so that a caller waiting for the
 * completion goes on.
 */
namespace KivoAdExt;

/// <summary>The client where there is no plugin.</summary>
public sealed class AdmobExtClientDefault : IAdmobExtClient
{
    public void Init() { }
    public void InitSplash(string? adId) { }
    public void CacheOpenAd(string? adId, int count) { }
    public void AddTestDevice(string device) { }
    public void ShowSplash(float timeoutInSeconds) => AdmobExtension.Instance.OnSplashComplete();
    public void ShowOpenAd() => AdmobExtension.Instance.OnOpenAdComplete();
    /// <summary>
    /// AdmobExtension does not pass this on: while it holds this client, it answers false itself.
    /// </summary>
    public bool IsAppBackground() => true;
    public bool IsFromBackground() => true;
}
