/*
 * Drives one animator from two game events, one that puts it back to idle and one that sets off
 * the flash.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Makes the camera flash when <see cref="KivoHolderPhotograph"/> takes a picture.</summary>
public sealed class GreenhousePhotograph_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Animator amt_photograph = unit.Root.Require<Animator>();

    /// <summary>
    /// Shares the handler of INIT_PHOTOGRAPH_STATE, so a reset and that event return the camera to
    /// idle in the same way.
    /// </summary>
    public override void StateReset() => InitPhotographStateHandle();

    protected override void AddEvent()
    {
        Subscriptions.On(WBEGameEvent.INIT_PHOTOGRAPH_STATE, InitPhotographStateHandle);
        Subscriptions.On(WBEGameEvent.TRIGGER_PHOTOGRAPH, TriggerPhotographHandle);
    }

    void InitPhotographStateHandle() => amt_photograph.SetTrigger("idle");

    void TriggerPhotographHandle() => amt_photograph.SetTrigger("photograph");
}
