namespace com.fernwick.apps.KivoInteract;

/// <summary>A pet so big that food must be held to its mouth.</summary>
public sealed class RainbowHorse_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : PethousePetAttr_CB(unit, behaviourId, behaviourResId)
{
    readonly Collider mouseCollider = unit.Root.Require<Collider>("mouse");

    public override bool IfColliderInMouseArea(Collider? target) => target == mouseCollider;
}
