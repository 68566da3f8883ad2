namespace com.fernwick.apps.KivoInteract;

/// <summary>The shut doors of the storage box. A tap opens it, and it is shut whenever the room comes on show.</summary>
public sealed class StorageBoxCover_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node goCover = unit.Root.Child("cover");
    readonly Node goTrigger = unit.Root.Child("trigger");

    /// <summary>Whether the box is open.</summary>
    public bool BoxState { get; private set; }

    protected override void AddEvent()
    {
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_DIVINEROOM_STORAGEBOX_STATE, UpdateBoxStateHandle);
        OnClick(OnClickBoxHandle);
        OnSceneLoaded(() => WBEGameEvent.UPDATE_DIVINEROOM_STORAGEBOX_STATE.Send(false));
    }

    void UpdateBoxStateHandle(bool open)
    {
        BoxState = open;
        goCover.Active = goTrigger.Active = !open;
    }

    void OnClickBoxHandle(KivoGesture gesture)
    {
        if (BoxState)
            return;
        WBEGameEvent.UPDATE_DIVINEROOM_STORAGEBOX_STATE.Send(true);
        PlayRowSound();
    }
}
