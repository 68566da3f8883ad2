namespace com.fernwick.apps.Ads;

public interface IAdsModule
{
    /// <summary>Whether the pools have begun to load.</summary>
    bool ifAdsModuleLoaded { get; }
}
