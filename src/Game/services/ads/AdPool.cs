namespace com.fernwick.apps.Ads;

/// <summary>Keeps a few advertisements of one kind loaded ahead of need, oldest first.</summary>
sealed class AdPool(AdsModule.EAdType type, string unitId, int size, AdPoolLog log)
{
    readonly Queue<IAd> ready = new();

    /// <summary>The oldest that is still loaded, if any. Those before it have expired and are destroyed.</summary>
    public IAd? Take()
    {
        while (ready.TryDequeue(out IAd? ad))
        {
            if (ad.IsLoaded)
                return ad;
            ad.Dispose();
        }
        return null;
    }

    /// <summary>The endless routine that loads one at a time.</summary>
    public IEnumerator KeepFilled()
    {
        while (true)
        {
            yield return null;
            if (ready.Count < size)
                yield return LoadOne();
        }
    }

    IEnumerator LoadOne()
    {
        Log.Error(log.Loading);
        IAd ad = Phone.AdSdk.Create(type, unitId);
        var reports = new AdReports(ad);
        float deadline = Time.Realtime + AdsModule.AD_TIME_OUT_TIME;
        ad.Load();
        yield return CoroutineUtils.Until(
            () => reports.HasAny(AdEvent.Loaded | AdEvent.FailedToLoad) || Time.Realtime >= deadline);
        if (reports.HasAny(AdEvent.Loaded))
        {
            Log.Error(log.Loaded);
            ready.Enqueue(ad);
            yield break;
        }
        ad.Dispose();
        if (reports.HasAny(AdEvent.FailedToLoad))
        {
            Log.Error(log.Failed);
            yield return new WaitForSeconds(AdsModule.AD_RETRY_DELAY);
        }
        else if (log.TimedOut is { } line)
        {
            Log.Error(line);
        }
    }
}
