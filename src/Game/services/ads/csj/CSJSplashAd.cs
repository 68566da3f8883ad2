namespace KVAds;

/// <summary>A splash of the second network. The client keeps all that there is to know of it.</summary>
public sealed class CSJSplashAd;
