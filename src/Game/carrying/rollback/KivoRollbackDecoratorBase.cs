namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the rollbacks, which act when their unit has been eaten, cooked or thrown away.</summary>
public abstract class KivoRollbackDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoRollback
{
    public kivoRollbackBehaviourItem RollbackCfg { get; } = Tables.p_kivoRollbackBehaviour[behaviourId];

    public ERollbackType RollbackType => (ERollbackType)KivoTypes.MemberOf(BehaviourId);

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Rollback;

    protected abstract void RollbackTargetUnitHandle();

    protected override void AddEvent() => OnOwn(EGameEvent.ROLLBACK_TARGET_UNIT, RollbackTargetUnitHandle);
}
