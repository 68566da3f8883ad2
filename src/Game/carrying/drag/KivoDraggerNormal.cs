namespace com.fernwick.apps.KivoInteract;

/// <summary>The dragger of an ordinary thing.</summary>
public class KivoDraggerNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    public override EDraggerType DraggerType => EDraggerType.Normal;
}
