namespace com.fernwick.apps.KivoInteract;

/// <summary>The dropper of a hat.</summary>
public sealed class KivoDropperHeadwear(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId);
