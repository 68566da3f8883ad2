namespace com.fernwick.apps.KivoInteract;

/// <summary>Food that is used up by being eaten.</summary>
public class KivoEatableNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected override void UnitBeenEatenHandle(IBody eater)
    {
        Log.Info("食物被吃了");
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
    }
}
