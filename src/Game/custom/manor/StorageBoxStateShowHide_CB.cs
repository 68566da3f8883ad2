namespace com.fernwick.apps.KivoInteract;

/// <summary>Something inside the storage box, which is there only while that is open.</summary>
public sealed class StorageBoxStateShowHide_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected override void AddEvent() =>
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_DIVINEROOM_STORAGEBOX_STATE, OnReceivedStorageBoxStateHandle);

    void OnReceivedStorageBoxStateHandle(bool open) => Root.Active = open;
}
