namespace com.fernwick.apps.KivoInteract;

/// <summary>A mannequin stays where it is: pulling at it takes its hat off if that was touched, or else its outfit.</summary>
public class KivoDraggerFakeRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerRole(unit, behaviourId, behaviourResId)
{
    protected sealed override void BeginDrag(KivoGesture gesture) => HandOver(PulledItem(gesture), gesture);

    protected virtual IKivoUnit? PulledItem(KivoGesture gesture) => TouchedPossession(gesture) ?? RoleHolder.Clothes;
}
