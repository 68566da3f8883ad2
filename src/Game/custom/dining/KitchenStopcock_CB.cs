namespace com.fernwick.apps.KivoInteract;

/// <summary>The kitchen tap, which tells the puddle on the floor when it runs.</summary>
public sealed class KitchenStopcock_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClinicWaterlineCtrl_CB(unit, behaviourId, behaviourResId)
{
    protected override void StartAccumulateWaterHandle() => WBEGameEvent.KITCHEN_STOPCOCK_HAS_WATER.Send();

    protected override void DecreaseWaterHandle() => WBEGameEvent.KITCHEN_STOPCOCK_DRY.Send();
}
