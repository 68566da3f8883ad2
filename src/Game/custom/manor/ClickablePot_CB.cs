/*
 * Alternates between a whole pot and a broken one with its scroll. No field records which it is:
 * OnClickHandle reads it from whether goOrigin is active, then calls RaiseScroll or ReadScroll,
 * and both swap the nodes through ShowScroll.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The magic pot. One tap breaks it and a scroll rises out; the next reads the scroll and mends the pot.</summary>
public sealed class ClickablePot_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IDLE_ANIM_NAME = "idle";
    const int ClickPotAudioId = SoundIds.ScrollAppears;

    readonly Animator amt_scroll = unit.Root.Require<Animator>();
    readonly Node goOrigin = unit.Root.Child("origin");
    readonly Node goScroll = unit.Root.Child("scroll");
    readonly Node goTiles = unit.Root.Child("tiles");

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init() => ShowScroll(false);

    void OnClickHandle(KivoGesture gesture)
    {
        // A tap that comes before the scroll's clip has finished matches neither branch and is
        // dropped, so the scroll can't be read too early.
        if (goOrigin.Active)
            RaiseScroll();
        else if (amt_scroll.HasFinished(IDLE_ANIM_NAME))
            ReadScroll();
    }

    void RaiseScroll()
    {
        Manager.PlayStarEffAtPos(goOrigin.Position);
        PlaySound(ClickPotAudioId);
        ShowScroll(true);
        amt_scroll.SetTrigger(IDLE_ANIM_NAME);
    }

    void ReadScroll()
    {
        Modules.Gui.ShowPanel(UIPanelID.PotTips);
        // The whole pot is still inactive here; only its position is used.
        Manager.PlaySmokeEffAtPos(goOrigin.Position);
        ShowScroll(false);
    }

    void ShowScroll(bool shown) => (goOrigin.Active, goScroll.Active, goTiles.Active) = (!shown, shown, shown);
}
