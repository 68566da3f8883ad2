namespace com.fernwick.apps.KivoInteract;

/// <summary>Food that makes grass sprout on the head of whoever eats it.</summary>
public sealed class KivoEatableRoleGrowGrass(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableNormal(unit, behaviourId, behaviourResId)
{
    protected override void UnitBeenEatenHandle(IBody eater)
    {
        base.UnitBeenEatenHandle(eater);
        EGameEvent.START_GROWING_GRASS.Send(eater);
    }
}
