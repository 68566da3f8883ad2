namespace com.fernwick.apps.KivoInteract;

/// <summary>The dropper of an outfit.</summary>
public sealed class KivoDropperClothes(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId);
