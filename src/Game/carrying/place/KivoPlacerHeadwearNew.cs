namespace com.fernwick.apps.KivoInteract;

/// <summary>Puts a hat on a holder. To be worn, it needs <see cref="KivoPlacerRoleRelated"/> instead.</summary>
public sealed class KivoPlacerHeadwearNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerFirstTarget(unit, behaviourId, behaviourResId);
