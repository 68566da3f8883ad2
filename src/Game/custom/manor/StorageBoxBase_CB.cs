namespace com.fernwick.apps.KivoInteract;

/// <summary>The body of the storage box. While it is open it shows its inside, and a tap shuts it.</summary>
public sealed class StorageBoxBase_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node goBack = unit.Root.Child("back");
    readonly Node goTrigger = unit.Root.Child("trigger");

    /// <summary>Whether the box is open.</summary>
    public bool BoxState { get; private set; }

    protected override void AddEvent()
    {
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_DIVINEROOM_STORAGEBOX_STATE, UpdateBoxStateHandle);
        OnClick(OnClickBoxHandle);
    }

    void UpdateBoxStateHandle(bool open) => goBack.Active = goTrigger.Active = BoxState = open;

    void OnClickBoxHandle(KivoGesture gesture)
    {
        if (!BoxState)
            return;
        WBEGameEvent.UPDATE_DIVINEROOM_STORAGEBOX_STATE.Send(false);
        PlayRowSound();
    }
}
