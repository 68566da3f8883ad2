namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the gadgets that notice when something is put on their own unit's holder.</summary>
public abstract class PlacerSetOnHolerStateCheck(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected abstract void OnPlacerSetOnHolder(KivoIndex placer);

    protected override void AddEvent() =>
        Subscriptions.On<KivoIndex, KivoIndex>(EGameEvent.PLACER_SET_ON_HOLDER_SUCCESS, PlacerSetOnHolderStateCheckHandle);

    void PlacerSetOnHolderStateCheckHandle(KivoIndex placer, KivoIndex holder)
    {
        if (holder == UnitIndex)
            OnPlacerSetOnHolder(placer);
    }
}
