namespace com.fernwick.apps.KivoInteract;

/// <summary>The placer of a thing that goes on holders, but never on a character.</summary>
public sealed class KivoPlacerNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerDecoratorBase(unit, behaviourId, behaviourResId);
