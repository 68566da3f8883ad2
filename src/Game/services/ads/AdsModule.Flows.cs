namespace com.fernwick.apps.Ads;

// The routines that show an advertisement. One of each kind runs at a time, and one that is stopped makes way for the next.
public sealed partial class AdsModule
{
    readonly HashSet<EAdType> runningFlows = [];

    public bool ifCurExsistInterstitalProcess => runningFlows.Contains(EAdType.Interstitial);
    public bool ifCurVideoAdProcess => runningFlows.Contains(EAdType.Reward);

    /// <summary>A routine, not yet started, that shows an interstitial if there is one.</summary>
    /// <param name="finishHandle">Called when it has been closed, or a frame after the start if there is none.</param>
    /// <param name="refused">Called at the start, in place of the other, if such a flow is running already.</param>
    public IEnumerator ReqInterstitialAdCoroutine(Action<EAdState>? finishHandle = null, Action? refused = null) =>
        Flow(EAdType.Interstitial, finishHandle, refused);

    /// <summary>The same for a rewarded advertisement, during which the game is silent.</summary>
    public IEnumerator ReqVideoAdCoroutine(Action<EAdState>? finishHandle = null, Action? refused = null) =>
        Flow(EAdType.Reward, finishHandle, refused);

    /// <summary>Starts an interstitial flow on the routine host, and goes on whatever comes of it.</summary>
    public Routine AfterInterstitial(Action then, Action? refused = null) =>
        ReqInterstitialAdCoroutine(_ => then(), refused).StartCoroutine();

    static EAdState Outcome(EAdType type, AdReports? reports) =>
        reports is null || reports.HasAny(AdEvent.FailedToShow) ? EAdState.Fail
        : type == EAdType.Reward && !reports.HasAny(AdEvent.RewardEarned) ? EAdState.DirectClose
        : EAdState.Success;

    IEnumerator Flow(EAdType type, Action<EAdState>? finishHandle, Action? refused)
    {
        if (!runningFlows.Add(type))
        {
            refused?.Invoke();
            yield break;
        }
        KVKivoAds? ad = null;
        AdReports? reports = null;
        bool muted = false;
        try
        {
            ad = RequestAd(type);
            if (ad is null)
                Log.Error("广告未请求到");
            yield return null;
            if (ad is not null)
            {
                yield return null;
                reports = new AdReports(ad.Ad);
                ad.ShowAds();
                do
                {
                    yield return null;
                    if (type == EAdType.Reward && !muted && reports.HasAny(AdEvent.Opening))
                        Modules.Audio.Mute = muted = true;
                }
                while (!reports.HasAny(AdEvent.Closed | AdEvent.FailedToShow));
            }
            finishHandle?.Invoke(Outcome(type, reports));
        }
        finally
        {
            runningFlows.Remove(type);
            if (muted)
                Modules.Audio.Mute = false;
            // One that is on the screen is destroyed by its closing.
            if (reports is null)
                ReleaseAd(ad);
        }
    }
}
