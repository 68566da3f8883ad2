namespace com.fernwick.apps.KivoInteract;

/// <summary>A fruit that turns into juice when it is let go over the mixer.</summary>
public sealed class KivoDraggerFruitMixerIngredient(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFirePowder<KivoHolderFruitMixer>(unit, behaviourId, behaviourResId)
{
    const int MixerId = 30014;

    protected override int COMMON_FIREPLACE_ID => MixerId;

    protected override bool WorksOnTheWay => false;

    protected override void TriggerEvent()
    {
        WBEGameEvent.TRY_TO_ADD_FRUIT_TO_MIXER.Send(KivoUnitCfg.id);
        UseUp();
    }
}
