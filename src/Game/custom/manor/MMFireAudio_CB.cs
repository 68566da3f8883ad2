namespace com.fernwick.apps.KivoInteract;

/// <summary>The crackle of the potion room's three fires: the more of them burn the louder, and faster while a log burns.</summary>
public sealed class MMFireAudio_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>The share of the volume that one fire is worth.</summary>
    const float FIRE_DELTA = 1f / 3;

    const float BurnUpPitch = 1.4f;

    RoomSound FireSound => field ??= NewSound();

    protected override void AddEvent()
    {
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_MM_FIRE_STATE, burning =>
            FireSound.Volume = Mathf.Clamp01(FireSound.Volume + (burning ? FIRE_DELTA : -FIRE_DELTA)));
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_MM_FIRE_SPEED, burningUp => FireSound.Pitch = burningUp ? BurnUpPitch : 1);
    }

    protected override void Init() => FireSound.Loop(SoundIds.Fire);
}
