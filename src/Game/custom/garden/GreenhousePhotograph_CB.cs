namespace com.fernwick.apps.KivoInteract;

/// <summary>Makes the camera flash when <see cref="KivoHolderPhotograph"/> takes a picture.</summary>
public sealed class GreenhousePhotograph_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Animator amt_photograph = unit.Root.Require<Animator>();

    public override void StateReset() => Rest();

    protected override void AddEvent()
    {
        Subscriptions.On(WBEGameEvent.INIT_PHOTOGRAPH_STATE, Rest);
        Subscriptions.On(WBEGameEvent.TRIGGER_PHOTOGRAPH, () => amt_photograph.SetTrigger("photograph"));
    }

    void Rest() => amt_photograph.SetTrigger("idle");
}
