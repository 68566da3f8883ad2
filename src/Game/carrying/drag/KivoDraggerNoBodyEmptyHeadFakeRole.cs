namespace com.fernwick.apps.KivoInteract;

/// <summary>Pulling at a head on a stand takes its hat off.</summary>
public sealed class KivoDraggerNoBodyEmptyHeadFakeRole(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerFakeRole(unit, behaviourId, behaviourResId)
{
    protected override IKivoUnit? PulledItem(KivoGesture gesture) => RoleHolder.Headwear;
}
