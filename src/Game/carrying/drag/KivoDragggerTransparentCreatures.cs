namespace com.fernwick.apps.KivoInteract;

/// <summary>A creature that makes one of its sounds when it is picked up.</summary>
public sealed class KivoDragggerTransparentCreatures(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerNormal(unit, behaviourId, behaviourResId)
{
    protected override void OnPickedUp()
    {
        if (DraggerBehaviourCfg.relatedIntVals.Count > 0)
            PlaySound(Rng.Pick(DraggerBehaviourCfg.relatedIntVals));
    }
}
