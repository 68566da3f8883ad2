namespace com.fernwick.apps.Ads;

/// <summary>The advertising module, for those who only ask whether it is up.</summary>
public interface IAdsModule
{
    /// <summary>Whether the pools have begun to load.</summary>
    bool ifAdsModuleLoaded { get; }
}
