namespace com.fernwick.apps.KivoInteract;

/// <summary>A layer that leaves everything to those inside it.</summary>
public sealed class DoNothing_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId);
