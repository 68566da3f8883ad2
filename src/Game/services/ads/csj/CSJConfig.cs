namespace KVAds;

/// <summary>The identifiers of the second network, and how many of each kind to keep loaded.</summary>
public sealed record CSJConfig(
    string AppId, string SplashId, string FullScreenVideoId, string RewardedVideoId, uint CachedFullAds, uint CachedVideoAds);
