namespace com.fernwick.apps.KivoInteract;

/// <summary>A placer that asks only the frontmost character or holder under it, and falls if that refuses.</summary>
public abstract class KivoPlacerFirstTarget(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected override bool CheckInputCollider(IReadOnlyList<RaycastHit> hits)
    {
        foreach (RaycastHit hit in hits)
        {
            if ((KivoHolderRoleNew.RoleAt(hit) ?? GetHolderFilterCondition(hit)) is { } target)
                return TryPlaceOn(target, hit);
        }
        return false;
    }
}
