/*
 * Plays the title animation and leads on to the map. OnInit wires the two buttons and picks the
 * pictures by language; each showing then runs AnimCoroutine, which brings up the start button
 * last. A tap on it goes through an interstitial flow, whose callback opens the map panel. Both
 * routines run under WhileShown.
 */
namespace com.fernwick.apps.Panels;

/// <summary>The title screen. The village rises into view and the board drops in while the bundles load behind it.</summary>
public sealed class UIInit : UIBase
{
    const float TargetBillboardPosY = 425;
    const float BILLBOARD_ANIM_DURATION = 2;
    const float ROOT_MOVE_DURATION = 3;
    const string StartButton = "root/bg/btnStart";
    const string RateButton = "btnmoreapp";

    static readonly Vector2 OriginRootPos = new(0, -1440);
    /// <summary>
    /// OnInit indexes this by the current language key, so a key without an entry throws.
    /// </summary>
    static readonly Dictionary<string, string> RateTipDict = new()
    {
        ["en"] = "UIInit/Images/Rate_4",
        ["cn"] = "UIInit/Images/Rate_3",
    };

    Routine? adCoroutine;

    public override UIPanelID WindowID => UIPanelID.Init;

    RectNode rtsRoot => Node.ChildRect("root");
    Node rtsBillboard => rtsRoot.Child("bg/billboard");
    Image imgTitle => rtsBillboard.Require<Image>("title");
    Node btnStart => Node.Child(StartButton);
    Node btnMoreapp => Node.Child(RateButton);
    Image img_ratetip => btnMoreapp.Require<Image>("tip/tip");

    public override void OnInit()
    {
        OnTap(StartButton, BtnStartHandle);
        OnTap(RateButton, BtnMoreAppHandle);
        img_ratetip.ShowNative(Resources.Require<Sprite>(RateTipDict[GameCore.LanguageInfoCfg.languageKey]));
        string title = Localized.Pick(en: "UIInit/Images/Kai_pengti_2", cn: "UIInit/Images/Kai_pengti_3");
        imgTitle.ShowNative(Resources.Require<Sprite>(title));
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        WhileShown.Run(AnimCoroutine());
    }

    static void BtnMoreAppHandle() => RatePrompt.OpenReviews();

    IEnumerator AnimCoroutine()
    {
        Sound.PlayVoice(VoiceIds.TitleWelcome);
        Sound.PlayMusic(GameConfig.GAME_START_BGM_ID);

        rtsRoot.AnchoredPosition = OriginRootPos;
        // Hidden until their turn: the start button cannot be tapped before the board has landed,
        // about 3 + 2 = 5 seconds in.
        rtsBillboard.Active = btnStart.Active = btnMoreapp.Active = false;
        yield return rtsRoot.TweenLocalMoveY(0, ROOT_MOVE_DURATION);

        rtsBillboard.Active = btnMoreapp.Active = true;
        yield return rtsBillboard.TweenLocalMoveY(TargetBillboardPosY, BILLBOARD_ANIM_DURATION).SetEase(Ease.OutBounce);

        btnStart.Active = true;
    }

    void BtnStartHandle()
    {
        // Counts every tap, even one that comes before the bundles are loaded and goes no further.
        Modules.Analytics.LogEnterGameTimes();
        if (!Modules.Assets.ifAssetBundleLoaded)
            return;
        // A flow still running would refuse the new one, and the map would not open from this tap;
        // stopping it frees its place.
        adCoroutine?.Stop();
        adCoroutine = WhileShown.Run(Modules.Ads.ReqInterstitialAdCoroutine(_ => Modules.Gui.ShowPanel(UIPanelID.Bigmap)));
    }
}
