namespace com.fernwick.apps.KivoInteract;

/// <summary>Pulling at a body on a stand takes its outfit off.</summary>
public sealed class KivoDraggerNoHeadEmptyBody(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFakeRole(unit, behaviourId, behaviourResId)
{
    protected override IKivoUnit? PulledItem(KivoGesture gesture) => RoleHolder.Clothes;
}
