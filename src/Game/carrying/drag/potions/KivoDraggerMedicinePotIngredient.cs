/*
 * Announces an ingredient to the cauldron by its unit id, so one class can serve many ingredients,
 * and then uses the ingredient up.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Something that colours the brew in the cauldron.</summary>
public sealed class KivoDraggerMedicinePotIngredient(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFirePowder<KivoHolderMedicinePot>(unit, behaviourId, behaviourResId)
{
    protected override int COMMON_FIREPLACE_ID => KivoHolderMedicinePot.UnitId;

    protected override void TriggerEvent()
    {
        WBEGameEvent.CHANGE_MEDICINE_POT_COLOR.Send(KivoUnitCfg.id);
        UseUp();
    }
}
