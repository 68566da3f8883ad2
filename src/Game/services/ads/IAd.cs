namespace com.fernwick.apps.Ads;

/// <summary>
/// One advertisement of a network. Disposing it takes it off the screen for good. Its events may come on another
/// thread.
/// </summary>
public interface IAd : IDisposable
{
    event Action<AdEvent>? Reported;

    bool IsLoaded { get; }

    void Load();
    void Show();
    void Hide();
}
