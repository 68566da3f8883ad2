namespace com.fernwick.apps.KivoInteract;

/// <summary>Something that can go into a mouth with nothing coming of it.</summary>
public sealed class KivoEatableWithNothing(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableDecoratorBase(unit, behaviourId, behaviourResId);
