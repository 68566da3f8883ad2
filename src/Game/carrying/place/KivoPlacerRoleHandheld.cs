namespace com.fernwick.apps.KivoInteract;

/// <summary>Puts a small thing on a holder. To go into a hand, it needs <see cref="KivoPlacerRoleRelated"/> instead.</summary>
public sealed class KivoPlacerRoleHandheld(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerFirstTarget(unit, behaviourId, behaviourResId);
