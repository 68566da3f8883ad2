namespace com.fernwick.apps.KivoInteract;

/// <summary>A teapot, which fills the cups that its row names.</summary>
public sealed class KivoDraggerTeapot(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerGardenSeedBag(unit, behaviourId, behaviourResId)
{
    protected override void TriggerGameEvent(Collider collider) =>
        WBEGameEvent.TRY_TO_FULLFILL_WATER_CONTAINER.Send(DraggerBehaviourCfg.relatedIntVals, collider, Juice.None);
}
