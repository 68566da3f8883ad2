namespace com.fernwick.apps.KivoInteract;

// Things, outfits and hats all fall alike.
public sealed class KivoDropperNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId);

public sealed class KivoDropperClothes(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId);

public sealed class KivoDropperHeadwear(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId);
