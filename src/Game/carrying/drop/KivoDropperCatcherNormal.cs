namespace com.fernwick.apps.KivoInteract;

/// <summary>A floor, a table top or a shelf.</summary>
public sealed class KivoDropperCatcherNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperCatcherBehaviourDecoratorBase(unit, behaviourId, behaviourResId);
