namespace com.fernwick.apps.KivoInteract;

/// <summary>The dropper of an ordinary thing.</summary>
public sealed class KivoDropperNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId);
