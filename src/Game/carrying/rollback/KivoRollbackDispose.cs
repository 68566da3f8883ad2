namespace com.fernwick.apps.KivoInteract;

/// <summary>A unit that is gone once it has been used up.</summary>
public sealed class KivoRollbackDispose(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoRollbackDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected override void RollbackTargetUnitHandle() => Manager.DisposeUnit(UnitIndex);
}
