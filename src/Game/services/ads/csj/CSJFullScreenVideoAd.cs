namespace KVAds;

/// <summary>A full-screen video of the second network. The client keeps all that there is to know of it.</summary>
public sealed class CSJFullScreenVideoAd : Component;
