using KVAds.csj.Common;

namespace KVAds;

/// <summary>The client of a platform on which the second network has nothing to show.</summary>
public sealed class CSJClient : ICSJClient
{
    public static CSJClient Instance { get; } = new();

    public void Init(string appID, string splashID, Action onSplashComplete) => onSplashComplete();
    public void CacheFullscreenVideoAd(string adID, uint count) { }
    public void CacheRewardedVideo(string adID, uint count) { }
    public bool IsInterstitialReady() => false;
    public void ShowInterstitial(Action callback) { }
    public bool IsRewardedVideoReady() => false;
    public void ShowRewardedVideo(Action<bool> callback) { }
}
