namespace com.fernwick.apps.Panels;

/// <summary>
/// A card with one of the magic pot's tips. It grows in, stays a while whatever is tapped, and shrinks away at the next tap.
/// </summary>
public class UIPotTips : UIBase
{
    const float SCALE_ANIM_DURATION = 0.5f;

    /// <summary>The texts that name each tip's picture in every language.</summary>
    static readonly int[] RandomTipIds = [401, 402, 403, 404, 405, 406, 407, 408];

    Step process;

    enum Step
    {
        Staying = 3,
        AwaitingTap = 4,
        Shrinking = 5,
    }

    public override UIPanelID WindowID => UIPanelID.PotTips;

    protected virtual string TIP_IMG_AB_NAME => "images/ui/uipottips";

    protected virtual float TIPS_STAY_DURATION => 2;

    RectNode rts_main => Node.ChildRect("main");

    public override void OnInit() => OnTap("", Dismiss);

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        WhileShown.Run(WinCoroutine());
    }

    protected virtual void LoadSpriteTips() => ShowPicture(Localized.Text(Rng.Pick(RandomTipIds)));

    protected void ShowPicture(string name) =>
        rts_main.Require<Image>("img_tips").ShowNative(Modules.Assets.Require<Sprite>(TIP_IMG_AB_NAME, name));

    IEnumerator WinCoroutine()
    {
        process = Step.Staying;
        LoadSpriteTips();
        Sound.Play(SoundIds.MenuOpen);
        rts_main.LocalScale = Vector3.Zero;
        yield return rts_main.TweenScale(Vector3.One, SCALE_ANIM_DURATION);
        yield return new WaitForSeconds(TIPS_STAY_DURATION);
        process = Step.AwaitingTap;
    }

    void Dismiss()
    {
        if (process != Step.AwaitingTap)
            return;
        process = Step.Shrinking;
        rts_main.TweenScale(Vector3.Zero, SCALE_ANIM_DURATION).OnComplete(() => Close(EUIpanelCloseType.Dispose));
    }
}
