/*
 * Drives CSJ from two buttons and writes each outcome to Output. Awake connects the buttons and
 * the load handler before it calls CSJ.Init, since a client may finish the splash, or report a
 * load, inside that call. The buttons ask whether an advertisement is ready before they show it.
 */
namespace KVAds;

/// <summary>A demo of the second network for a developer's panel: two buttons, and a text that tells what happened.</summary>
public sealed class CSJExample : Component
{
    const uint Cached = 2;

    public Text? Output { get; set; }
    public Button? InterstitialButton { get; set; }
    public Button? RewardedButton { get; set; }

    protected override void Awake()
    {
        InterstitialButton?.Clicked += ShowInterstitial;
        RewardedButton?.Clicked += ShowRewardedVideo;
        CSJ.Instance.AdsLoaded += OnLoaded;
        Settings ids = Settings.Current;
        CSJ.Instance.Init(
            new CSJConfig(ids.CsjAppId, ids.CsjSplashId, ids.CsjFullScreenVideoId, ids.CsjRewardedVideoId, Cached, Cached),
            () => Append("Splash Complete!"));
    }

    /// <summary>
    /// CSJ.Instance is static and outlives this component, so a handler left on it would keep the
    /// component reachable and go on writing to its text.
    /// </summary>
    protected override void OnDestroy() => CSJ.Instance.AdsLoaded -= OnLoaded;

    void OnLoaded(string type) => Append($"AdLoaded ({type})!");

    void ShowInterstitial()
    {
        Append("尝试播放全屏广告");
        if (CSJ.Instance.IsInterstitialReady())
            CSJ.Instance.ShowInterstitial(() => Append("Interstitial complete!"));
        else
            Append("No ads!");
    }

    void ShowRewardedVideo()
    {
        Append("尝试播放激励视频广告");
        if (CSJ.Instance.IsRewardedVideoReady())
            CSJ.Instance.ShowRewardedVideo(rewarded => Append($" video complete {rewarded}"));
        else
            Append("No Video Ads!");
    }

    /// <summary>
    /// Without an Output the line is dropped.
    /// </summary>
    void Append(string line) => Output?.Value += $"\n{line}";
}
