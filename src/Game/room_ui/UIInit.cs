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

    Routine? adCoroutine;

    public override UIPanelID WindowID => UIPanelID.Init;

    public override void OnInit()
    {
        OnTap(StartButton, BtnStartHandle);
        OnTap(RateButton, RatePrompt.OpenReviews);
        ShowPicture($"{RateButton}/tip/tip", Localized.Pick(en: "Rate_4", cn: "Rate_3"));
        ShowPicture("root/bg/billboard/title", Localized.Pick(en: "Kai_pengti_2", cn: "Kai_pengti_3"));
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        WhileShown.Run(AnimCoroutine());
    }

    void ShowPicture(string path, string name) =>
        Node.Require<Image>(path).ShowNative(Resources.Require<Sprite>($"UIInit/Images/{name}"));

    IEnumerator AnimCoroutine()
    {
        RectNode root = Node.ChildRect("root");
        (Node billboard, Node start, Node rate) = (root.Child("bg/billboard"), Node.Child(StartButton), Node.Child(RateButton));
        Sound.PlayVoice(VoiceIds.TitleWelcome);
        Sound.PlayMusic(GameConfig.GAME_START_BGM_ID);

        root.AnchoredPosition = OriginRootPos;
        billboard.Active = start.Active = rate.Active = false;
        yield return root.TweenLocalMoveY(0, ROOT_MOVE_DURATION);

        billboard.Active = rate.Active = true;
        yield return billboard.TweenLocalMoveY(TargetBillboardPosY, BILLBOARD_ANIM_DURATION).SetEase(Ease.OutBounce);

        start.Active = true;
    }

    void BtnStartHandle()
    {
        Modules.Analytics.LogEnterGameTimes();
        if (!Modules.Assets.ifAssetBundleLoaded)
            return;
        adCoroutine?.Stop();
        adCoroutine = WhileShown.Run(Modules.Ads.ReqInterstitialAdCoroutine(_ => Modules.Gui.ShowPanel(UIPanelID.Bigmap)));
    }
}
