namespace com.fernwick.apps.KivoInteract;

/// <summary>The dragger of a balloon, which is aimed by its body and not by the end of its string.</summary>
public sealed class KivoDraggerBalloon(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    protected override Vector3 GetDragEndValidatePos() => TrsSortRoot.Position;
}
