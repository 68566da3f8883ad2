namespace com.fernwick.apps.KivoInteract;

/// <summary>A pet. It calls out when it is touched, and is quiet while it is carried.</summary>
public sealed class KivoDraggerPetHousePet(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerNormal(unit, behaviourId, behaviourResId)
{
    RoomSound Bark => field ??= NewSound();

    protected override void AddEvent()
    {
        base.AddEvent();
        if (DraggerBehaviourCfg.relatedIntVals is { Count: > 0 } calls)
            OnTouchStart(_ => Bark.PlayOnce(Rng.Pick(calls)));
    }

    protected override void PlayDraggingAudioHandle()
    {
    }
}
