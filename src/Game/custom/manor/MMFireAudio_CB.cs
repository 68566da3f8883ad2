namespace com.fernwick.apps.KivoInteract;

/// <summary>The crackle of the potion room's three fires: louder the more of them burn, faster while a log does.</summary>
public sealed class MMFireAudio_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>The share of the volume that one fire is worth.</summary>
    const float FIRE_DELTA = 1f / 3;

    const float BurnUpPitch = 1.4f;

    RoomSound fireClip => field ??= NewSound();

    protected override void AddEvent()
    {
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_MM_FIRE_STATE, burning =>
            fireClip.Volume = Mathf.Clamp01(fireClip.Volume + (burning ? FIRE_DELTA : -FIRE_DELTA)));
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_MM_FIRE_SPEED, burningUp => fireClip.Pitch = burningUp ? BurnUpPitch : 1);
    }

    protected override void Init() => fireClip.Loop(SoundIds.Fire);
}
