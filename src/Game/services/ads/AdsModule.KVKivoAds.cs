/*
 * Pairs an advertisement with its kind and disposes of it once it reports that it has closed or
 * failed to show, so its holder need not release it then.
 */
namespace com.fernwick.apps.Ads;

public sealed partial class AdsModule
{
    /// <summary>An advertisement in use. Closing it ends its life.</summary>
    public sealed class KVKivoAds : IDisposable
    {
        internal KVKivoAds(EAdType type, IAd ad)
        {
            (AdType, Ad) = (type, ad);
            ad.Reported += report =>
            {
                if (report is AdEvent.Closed or AdEvent.FailedToShow)
                    Dispose();
            };
        }

        public EAdType AdType { get; }
        public IAd Ad { get; }
        public IAd? InterstitialAd => AdType == EAdType.Interstitial ? Ad : null;
        public IAd? VideoAd => AdType == EAdType.Reward ? Ad : null;
        public IAd? BannerAd => AdType == EAdType.Banner ? Ad : null;

        /// <summary>
        /// A banner passes through here without effect: with EAdType.Banner both VideoAd and
        /// InterstitialAd are null.
        /// </summary>
        public void ShowAds() => (VideoAd ?? InterstitialAd)?.Show();

        public void Dispose() => Ad.Dispose();
    }
}
