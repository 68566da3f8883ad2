namespace com.fernwick.apps.KivoInteract;

/// <summary>The mop, which swishes and wipes for as long as its head is held over the puddle.</summary>
public sealed class KivoDraggerMop(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFirePowder<KitchenWaterDirt_CB>(unit, behaviourId, behaviourResId)
{
    const int PuddleId = 20029;

    /// <summary>For how many seconds after a wipe the swishing goes on.</summary>
    const float VALIDATE_DELTA = 0.2f;

    float triggerTimer;

    protected override int COMMON_FIREPLACE_ID => PuddleId;

    protected override Vector3 ValidateOffset => DropNodeOffset.WithZ();

    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        if (DragSound.IsLooping && Time.Realtime - triggerTimer >= VALIDATE_DELTA)
            DragSound.Stop();
    }

    protected override void TriggerEvent()
    {
        WBEGameEvent.WIPE_KITCHEN_WATER_DIRT.Send();
        triggerTimer = Time.Realtime;
        DragSound.Loop(SoundIds.Mop);
    }

    protected override bool GoesOnWorking => true;
}
