namespace com.fernwick.apps.KivoInteract;

/// <summary>The dragger of a dish, which can be taken by any of its colliders, those of its toppings too.</summary>
public sealed class KivoDraggerMixedFood(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    protected override bool Claims(KivoGesture gesture) => IsFirstHit(gesture);
}
