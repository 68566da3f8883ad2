namespace com.fernwick.apps.KivoInteract;

/// <summary>The curtain of the changing booth, which opens and shuts like a door.</summary>
public sealed class FittingroomCurtain_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : DoorState_CB(unit, behaviourId, behaviourResId);
