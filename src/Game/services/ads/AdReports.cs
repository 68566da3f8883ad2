namespace com.fernwick.apps.Ads;

/// <summary>Collects what an advertisement reports on any thread, for a routine to read on the main one.</summary>
sealed class AdReports
{
    int heard;

    public AdReports(IAd ad) => ad.Reported += report => Interlocked.Or(ref heard, (int)report);

    public bool HasAny(AdEvent reports) => (Volatile.Read(ref heard) & (int)reports) != 0;
}
