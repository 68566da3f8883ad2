/*
 * Separates CSJ from the network code of each platform.
 */
namespace KVAds.csj.Common;

/// <summary>What stands behind <see cref="CSJ"/>.</summary>
public interface ICSJClient
{
    /// <summary>
    /// An implementation must call onSplashComplete, because CSJ restores the screen orientation
    /// and starts caching only there.
    /// </summary>
    void Init(string appID, string splashID, Action onSplashComplete);
    void CacheFullscreenVideoAd(string adID, uint count);
    void CacheRewardedVideo(string adID, uint count);
    bool IsInterstitialReady();
    void ShowInterstitial(Action callback);
    bool IsRewardedVideoReady();
    void ShowRewardedVideo(Action<bool> callback);
}
