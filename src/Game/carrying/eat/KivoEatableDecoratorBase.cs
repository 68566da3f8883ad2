namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the eatables: it marks a unit as food, and says what happens once that has been swallowed.</summary>
public abstract class KivoEatableDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoEatable
{
    public kivoEatableBehaviourItem EatCfg { get; } = Tables.p_kivoEatableBehaviour[behaviourId];

    public EEatType EatType => (EEatType)KivoTypes.MemberOf(BehaviourId);

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Eatable;

    protected virtual void UnitBeenEatenHandle(IBody eater)
    {
    }

    protected override void AddEvent() => OnOwn<IBody>(EGameEvent.TRIGGER_UNIT_BEEN_EATEN, UnitBeenEatenHandle);
}
