namespace com.fernwick.apps.Ads;

/// <summary>One advertisement, which may report on another thread. Disposing it takes it off the screen for good.</summary>
public interface IAd : IDisposable
{
    event Action<AdEvent>? Reported;

    bool IsLoaded { get; }

    void Load();
    void Show();
    void Hide();
}
