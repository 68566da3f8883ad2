namespace com.fernwick.apps.KivoInteract;

/// <summary>The dragger of an outfit.</summary>
public sealed class KivoDraggerClothesNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId);
