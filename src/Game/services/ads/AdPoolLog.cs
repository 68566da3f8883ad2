namespace com.fernwick.apps.Ads;

/// <summary>What a pool writes to the log as it loads.</summary>
sealed record AdPoolLog(string Loading, string Loaded, string Failed, string? TimedOut = null)
{
    public static AdPoolLog Interstitial { get; } =
        new("加载interstitial ad", "~~~~~~~~~~~~~~~~~~~ 插屏成功", "~~~~~~~~~~~~插屏失败", "插屏加载超时");

    public static AdPoolLog Video { get; } = new("广告 缓存video", "~~~~~~~~~~~~~~~~~~~ 视频成功", "~~~~~~~~~~~~~失败");
}
