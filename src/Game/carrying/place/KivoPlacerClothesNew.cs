namespace com.fernwick.apps.KivoInteract;

/// <summary>Puts an outfit on a holder. To be worn, it needs <see cref="KivoPlacerRoleRelated"/> instead.</summary>
public sealed class KivoPlacerClothesNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerFirstTarget(unit, behaviourId, behaviourResId);
