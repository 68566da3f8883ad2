namespace com.fernwick.apps.KivoInteract;

/// <summary>A log, which makes the fire in the fireplace burn up.</summary>
public sealed class KivoDraggerLog(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFirePowder<FireplaceFire_CB>(unit, behaviourId, behaviourResId)
{
    protected override void TriggerEvent()
    {
        WBEGameEvent.BURNUP_PLACEFIRE.Send();
        UseUp();
    }
}
