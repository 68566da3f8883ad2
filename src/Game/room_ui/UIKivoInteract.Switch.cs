namespace com.fernwick.apps.Panels;

// The button that raises and lowers the role bar. A bar that is left alone lowers itself.
public sealed partial class UIKivoInteract
{
    const float BG_TWEEN_DURATION = 0.2f;
    const float BTN_SWITCH_OFF_POS_Y = 0;
    const float BTN_SWITCH_ON_POS_Y = 141;
    const float ROLES_OFF_POS_Y = -282;
    const float ROLES_ON_POS_Y = -141;
    const float AUTO_HIDE_ROLE_DURATION = 10;
    const string SWITCH_ON_SPRITE = "images/common|Ran_ban_3.png";
    const string SWITCH_OFF_SPRITE = "images/common|Ran_ban_1.png";

    /// <summary>
    /// An advertisement comes before the bar is lowered when the switch has been used a multiple of this many times.
    /// </summary>
    const int SwitchesPerAd = 4;

    /// <summary>
    /// The villagers in the bar are drawn above the panel, and the tallest of them reach up past the switch's foot;
    /// the switch is the bar's own control, so it is drawn in front of all that the bar carries, but behind a villager
    /// that a finger carries over it.
    /// </summary>
    const int SwitchOrder = GameConfig.KIVO_ROLE_CARRIED_ORDER - 1;

    /// <summary>The radius of the switch's disc with its outline, in the pixels of its picture; its faint shade is not counted.</summary>
    const float SwitchDiscRadius = 64;

    /// <summary>The fingers that are down on the bar. While one is, the bar stays up.</summary>
    readonly HashSet<int> pressingFingers = [];

    int SwitchRolePanelCount;
    bool ifBtnSwitchValid = true;
    float waitTimer;
    Routine? BtnSwitchCoroutine;
    Tween? panelTweener;

    public enum ESwitchState
    {
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    public ESwitchState switchState { get; private set; }

    public bool ifSwitchAnimPlaying { get; private set; }

    RectNode Bar => field ??= Node.ChildRect("b");

    RectNode Strip => field ??= Bar.ChildRect("roles");

    /// <summary>Starts the countdown to the lowering of the bar anew.</summary>
    public void ResetWait() => waitTimer = Time.Realtime;

    /// <summary>The bar is being used: the countdown starts anew with the next step.</summary>
    public void InterruptWait() => waitTimer = Time.Realtime + Time.DeltaTime;

    /// <summary>A finger has gone down on the bar: the bar waits until it is lifted, and then for the whole time again.</summary>
    public void NoteUse(int finger)
    {
        pressingFingers.Add(finger);
        ResetWait();
    }

    /// <summary>Raises or lowers the bar, unless it is on its way already.</summary>
    public void ChangeSwitchState(ESwitchState state)
    {
        if (ifSwitchAnimPlaying)
            return;
        SwitchRolePanelCount++;
        BtnSwitchCoroutine?.Stop();
        BtnSwitchCoroutine = WhileLoaded.Run(state == ESwitchState.On ? RaiseBar() : LowerBar());
    }

    void SetUpSwitch()
    {
        RectNode button = OnTap("b/btn_switch", BtnSwitchHandle);
        button.Add(new Canvas { SortingLayer = GameLayers.RoleBarSorting, SortingOrder = SwitchOrder });
        // The corners of its square are left to the villagers that show there.
        button.Require<Image>().TouchArea = world => Vector2.Distance(button.ToLocal(world), button.Rect.Center) <= SwitchDiscRadius;
        WhileLoaded.On<bool>(EGameEvent.UPDATE_ROLEPANEL_SWITCHBTN_STATE, UpdateRolePanelSwitchBtnStateHandle);
        WhileLoaded.On(EGameEvent.FORCE_TO_HIDE_ROLE_PANEL, ForceRolePanelHide);
    }

    void UpdateRolePanelSwitchBtnStateHandle(bool valid) => ifBtnSwitchValid = valid;

    void BtnSwitchHandle()
    {
        if (ifBtnSwitchValid && KivoRoleItem.CurHaulOutRole is null)
            ChangeSwitchState(switchState == ESwitchState.On ? ESwitchState.Off : ESwitchState.On);
    }

    IEnumerator RaiseBar()
    {
        (switchState, ifSwitchAnimPlaying) = (ESwitchState.On, true);
        EGameEvent.KIVOSCENE_MOVE_UP.Send();
        yield return Slide(Bar, BTN_SWITCH_ON_POS_Y);
        ShowOnSwitch(SWITCH_OFF_SPRITE);
        Strip.Active = true;
        yield return Slide(Strip, ROLES_ON_POS_Y);
        ifSwitchAnimPlaying = false;
        ResetWait();
        while (KivoRoleItem.CurHaulOutRole is not null || IsPressed() || Time.Realtime - waitTimer < AUTO_HIDE_ROLE_DURATION)
            yield return null;
        yield return LowerBar();
    }

    bool IsPressed()
    {
        if (pressingFingers.RemoveWhere(finger => !Input.IsDown(finger)) > 0)
            ResetWait();
        return pressingFingers.Count > 0;
    }

    IEnumerator LowerBar()
    {
        (switchState, ifSwitchAnimPlaying) = (ESwitchState.Off, true);
        if (SwitchRolePanelCount % SwitchesPerAd == 0)
            yield return Modules.Ads.ReqInterstitialAdCoroutine();
        yield return Slide(Strip, ROLES_OFF_POS_Y);
        Strip.Active = false;
        EGameEvent.KIVOSCENE_MOVE_DOWN.Send();
        yield return Slide(Bar, BTN_SWITCH_OFF_POS_Y);
        ShowOnSwitch(SWITCH_ON_SPRITE);
        ifSwitchAnimPlaying = false;
    }

    IEnumerator Slide(RectNode part, float y)
    {
        Tween slide = panelTweener = part.TweenAnchoredY(y, BG_TWEEN_DURATION);
        return CoroutineUtils.Until(() => !slide.IsActive);
    }

    void ForceRolePanelHide()
    {
        KivoRoleItem.CurHaulOutRole?.PutBack();
        BtnSwitchCoroutine?.Stop();
        panelTweener?.Kill();
        (switchState, ifSwitchAnimPlaying, ifBtnSwitchValid) = (ESwitchState.Off, false, true);
        Strip.Active = false;
        Strip.AnchoredPosition = Strip.AnchoredPosition with { Y = ROLES_OFF_POS_Y };
        Bar.AnchoredPosition = Bar.AnchoredPosition with { Y = BTN_SWITCH_OFF_POS_Y };
        ShowOnSwitch(SWITCH_ON_SPRITE);
    }

    void ShowOnSwitch(string picture) => Bar.Require<Image>("btn_switch").ShowNative(Modules.Assets.Require<Sprite>(picture));
}
