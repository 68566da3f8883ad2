/*
 * Imitates an advertisement network without any download: Load succeeds at once, Show puts up a
 * local card, and a tap on the card reports the outcome. The events are raised inside these calls,
 * so listeners must subscribe before calling Load.
 */
namespace com.fernwick.apps.Services;

/// <summary>A network whose advertisements always load, and are local cards.</summary>
sealed class PlaceholderAdSdk : IAdSdk
{
    public void Initialize(Action completed) => completed();

    public IAd Create(AdsModule.EAdType type, string unitId) => new Ad(type);

    sealed class Ad(AdsModule.EAdType type) : IAd
    {
        Node? card;

        public event Action<AdEvent>? Reported;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            Reported?.Invoke(AdEvent.Loaded);
        }

        public void Show()
        {
            // The card is kept until Hide, so a repeated Show reports Opening again but draws no
            // second card.
            card ??= type switch
            {
                AdsModule.EAdType.Banner =>
                    AdCard.ShowBanner(Localized.Pick(en: "Banner advertisement", cn: "横幅广告"), OnTap),
                AdsModule.EAdType.Reward => AdCard.Show(Localized.Pick(en: "Rewarded advertisement", cn: "激励广告"), OnTap),
                _ => AdCard.Show(Localized.Pick(en: "Interstitial advertisement", cn: "插屏广告"), OnTap),
            };
            Reported?.Invoke(AdEvent.Opening);
        }

        public void Hide()
        {
            card?.DestroyImmediate();
            // Forgetting the destroyed card lets the next Show build a new one.
            card = null;
        }

        public void Dispose()
        {
            Hide();
            IsLoaded = false;
        }

        void OnTap()
        {
            // The reward is reported before the closing, so a listener that settles up on Closed
            // already knows of it.
            if (type == AdsModule.EAdType.Reward)
                Reported?.Invoke(AdEvent.RewardEarned);
            Reported?.Invoke(AdEvent.Closed);
        }
    }
}
