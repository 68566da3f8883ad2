/*
 * Completes initialisation at once but gives out advertisements that never load. Load and Show
 * report their failure before they return, so a listener must be attached to Reported beforehand
 * to hear it.
 */
namespace com.fernwick.apps.Services;

/// <summary>A network that cannot be reached: every load fails.</summary>
sealed class OfflineAdSdk : IAdSdk
{
    public void Initialize(Action completed) => completed();

    public IAd Create(AdsModule.EAdType type, string unitId) => new Ad();

    sealed class Ad : IAd
    {
        public event Action<AdEvent>? Reported;

        public bool IsLoaded => false;

        public void Load() => Reported?.Invoke(AdEvent.FailedToLoad);
        public void Show() => Reported?.Invoke(AdEvent.FailedToShow);
        public void Hide() { }
        public void Dispose() { }
    }
}
