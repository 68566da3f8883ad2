namespace com.fernwick.apps.KivoInteract;

/// <summary>A watering can, which waters the fields that it is carried over.</summary>
public sealed class KivoDraggerWaterCan(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerGardenSeedBag(unit, behaviourId, behaviourResId)
{
    protected override void TriggerGameEvent(Collider collider) => WBEGameEvent.TRY_TO_WATERING_FIELD.Send(collider);

    protected override void PlayDraggingAudioHandle() => DragSound.Loop(SoundIds.Watering);
}
