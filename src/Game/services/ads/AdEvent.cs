namespace com.fernwick.apps.Ads;

/// <summary>What an advertisement can report.</summary>
[Flags]
public enum AdEvent
{
    Loaded = 1,
    FailedToLoad = 2,
    Opening = 4,
    FailedToShow = 8,
    RewardEarned = 16,
    Closed = 32,
}
