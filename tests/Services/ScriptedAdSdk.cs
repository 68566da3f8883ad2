using com.fernwick.apps.Ads;

namespace Kivo.Tests.Services;

/// <summary>A network that answers each load as it is told to, or not at all, and leaves the rest to the test.</summary>
sealed class ScriptedAdSdk(AdEvent? answer) : IAdSdk
{
    public AdEvent? Answer { get; set; } = answer;
    public List<Ad> Made { get; } = [];
    public Ad? Showing => Made.Find(ad => ad is { WasShown: true, IsDisposed: false });

    public void Initialize(Action completed)
    {
    }

    public IAd Create(AdsModule.EAdType type, string unitId)
    {
        Made.Add(new Ad(type, Answer));
        return Made[^1];
    }

    public sealed class Ad(AdsModule.EAdType type, AdEvent? answer) : IAd
    {
        public event Action<AdEvent>? Reported;

        public AdsModule.EAdType Type => type;
        public bool IsLoaded => answer == AdEvent.Loaded && !IsDisposed;
        public bool WasShown { get; private set; }
        public bool IsDisposed { get; private set; }

        /// <summary>Reports from another thread, as a real network may.</summary>
        public void Report(AdEvent report)
        {
            var thread = new Thread(() => Reported?.Invoke(report));
            thread.Start();
            thread.Join();
        }

        public void Load()
        {
            if (answer is { } report)
                Report(report);
        }

        public void Show() => WasShown = true;
        public void Hide() => WasShown = false;
        public void Dispose() => IsDisposed = true;
    }
}
