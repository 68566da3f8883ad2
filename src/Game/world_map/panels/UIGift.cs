/*
 * Runs a present as a small state machine held in process. Taps and the end of the flight move it
 * forward, while the Present routine polls it once a frame, does the work of the step it finds and
 * sets the resting step that follows. The caller's DGift supplies the item and two callbacks:
 * keepHandle runs at take-off and finishHandle after landing.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>A present: one tap unwraps it, and another sends it flying into the bag.</summary>
public sealed class UIGift : UIBase
{
    const float ITEM_FLY_DURATION = 1.2f;
    const int SHOW_GIFTBOX_AUDIO_ID = SoundIds.GiftAppears;
    const int GET_GIFT_AUDIO_ID = SoundIds.GiftToBag;

    static readonly Vector3 TargetScale = new(0.3f);
    /// <summary>
    /// Shared by all gifts of a run; it stays true until the first one has landed, so both voice
    /// lines belong to that gift.
    /// </summary>
    static bool ifFirst = true;

    DGift WinData;
    Step process;

    enum Step
    {
        Arrive = 0,
        Wrapped = 1,
        Unwrap = 2,
        Unwrapped = 3,
        TakeOff = 4,
        Flying = 5,
        Landed = 6,
    }

    public override UIPanelID WindowID => UIPanelID.Gift;

    /// <summary>
    /// Taps count only in the two resting steps, so tapping during the flight can't launch the gift
    /// or call keepHandle twice.
    /// </summary>
    public override void OnInit() => UUIEventMultListener.Get(Node).OnClick = _ => process = process switch
    {
        Step.Wrapped => Step.Unwrap,
        Step.Unwrapped => Step.TakeOff,
        _ => process,
    };

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        if (args is not [DGift gift, ..])
            return;
        (WinData, process) = (gift, Step.Arrive);
        StartCoroutine(Present());
    }

    IEnumerator Present()
    {
        while (process != Step.Landed)
        {
            // Arrive, Unwrap and TakeOff last for a single pass, because each moves on as soon as
            // its work is done. Wrapped, Unwrapped and Flying match no case and simply wait for a
            // tap or the tween.
            switch (process)
            {
                case Step.Arrive: Arrive(); process = Step.Wrapped; break;
                case Step.Unwrap: Unwrap(); process = Step.Unwrapped; break;
                case Step.TakeOff: FlyToBag(); process = Step.Flying; break;
            }
            yield return null;
        }
        WinData.finishHandle();
        if (ifFirst)
            Sound.PlayVoice(VoiceIds.FirstGiftKept);
        ifFirst = false;
        Close(EUIpanelCloseType.Dispose);
    }

    void Arrive()
    {
        SetWrapped(true);
        Sound.Play(SHOW_GIFTBOX_AUDIO_ID);
        if (ifFirst)
            Sound.PlayVoice(VoiceIds.FirstGift);
    }

    void Unwrap()
    {
        SetWrapped(false);
        Node.Require<Image>("effect/gift").Sprite = UIBag.IconOf(DataManager.Instance.p_bagUnit[WinData.bagItemId]);
    }

    void SetWrapped(bool wrapped)
    {
        // The box and the revealed item with its smoke are never active together.
        Node.Child("case").Active = wrapped;
        Node.Child("smoke").Active = Node.Child("effect").Active = !wrapped;
    }

    void FlyToBag()
    {
        // Into the bag, and so into the profile, before it is seen there: a game closed while it flies keeps it.
        WinData.keepHandle();
        Node effect = Node.Child("effect");
        // Landed is set by the move tween alone; the shrink beside it has the same duration, so
        // both finish together.
        effect.TweenMove(Node.Child("tl/target").Position, ITEM_FLY_DURATION).SetEase(Ease.OutCubic)
            .OnComplete(() => process = Step.Landed);
        effect.TweenScale(TargetScale, ITEM_FLY_DURATION).SetEase(Ease.OutCubic);
        Sound.Play(GET_GIFT_AUDIO_ID);
    }

    /// <param name="finishHandle">Called when the panel has closed.</param>
    /// <param name="keepHandle">Called when the gift sets off for the bag.</param>
    public readonly record struct DGift(int bagItemId, Action finishHandle, Action keepHandle);
}
