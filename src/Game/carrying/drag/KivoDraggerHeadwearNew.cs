namespace com.fernwick.apps.KivoInteract;

/// <summary>The dragger of a hat, which cannot be taken from a character who is lying down.</summary>
public sealed class KivoDraggerHeadwearNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        this.Container() is not KivoHolderRoleNew { LiveBody.IfLying: true } && base.CanBeSelected(current, triggers);
}
