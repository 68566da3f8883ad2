namespace com.fernwick.apps.Ads;

/// <summary>An advertising network.</summary>
public interface IAdSdk
{
    /// <summary>The callback may come on another thread, or never.</summary>
    void Initialize(Action completed);

    IAd Create(AdsModule.EAdType type, string unitId);
}
