using KVAds.csj.Common;

namespace KVAds;

/// <summary>The wrapper of a second advertising network, whose splash needs an upright screen. Only its demo starts it.</summary>
public sealed class CSJ(ICSJClient client)
{
    public static CSJ Instance { get; } = new(CSJClient.Instance);

    /// <summary>For a client to call with the kind of advertisement that it has loaded.</summary>
    public Action<string>? AdsLoaded { get; set; }

    public void Init(CSJConfig config, Action? splashCallback)
    {
        (bool rotated, DeviceOrientation[] allowed) = (Phone.AutoRotation, Phone.AllowedOrientations);
        if (Phone.Orientation is not (DeviceOrientation.Portrait or DeviceOrientation.PortraitUpsideDown))
            Phone.AllowedOrientations = [DeviceOrientation.Portrait];
        client.Init(config.AppId, config.SplashId, OnSplashComplete);

        void OnSplashComplete()
        {
            (Phone.AutoRotation, Phone.AllowedOrientations) = (rotated, allowed);
            splashCallback?.Invoke();
            if (config.FullScreenVideoId != "")
                client.CacheFullscreenVideoAd(config.FullScreenVideoId, config.CachedFullAds);
            if (config.RewardedVideoId != "")
                client.CacheRewardedVideo(config.RewardedVideoId, config.CachedVideoAds);
        }
    }

    public bool IsInterstitialReady() => client.IsInterstitialReady();
    public bool IsRewardedVideoReady() => client.IsRewardedVideoReady();
    public void ShowInterstitial(Action callback) => client.ShowInterstitial(callback);
    public void ShowRewardedVideo(Action<bool> callback) => client.ShowRewardedVideo(callback);
}
