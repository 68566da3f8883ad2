/*
 * Rings at a tap, announces it with an event and ignores further taps until the answering event
 * arrives.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The bell that calls the ghost. It does not ring again until the ghost has gone.</summary>
public sealed class DrawingroomBell_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string RingTrigger = "bubble";

    readonly Animator amt_bell = unit.Root.Require<Animator>();
    Step process = Step.Ready;

    enum Step
    {
        Ready = 1,
        WaitingForGhost = 3,
    }

    protected override void AddEvent()
    {
        OnClick(OnClickHandle);
        // Nothing else makes the bell ready again, so whatever answers the ring must send this
        // event when it is done.
        Subscriptions.On(WBEGameEvent.BELL_GHOST_IS_DISAPPEAR, () => process = Step.Ready);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        if (process != Step.Ready)
            return;
        // Set before the event is sent, or an answer that came during the sending would be
        // overwritten.
        process = Step.WaitingForGhost;
        amt_bell.SetTrigger(RingTrigger);
        PlayRowSound();
        WBEGameEvent.DRAWINGROOM_BELL_IS_RING.Send();
    }
}
