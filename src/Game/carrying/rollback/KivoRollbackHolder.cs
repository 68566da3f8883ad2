namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A unit that goes back to the holder it started on once it has been used up. Without such a home, it is gone.
/// </summary>
public sealed class KivoRollbackHolder(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoRollbackDecoratorBase(unit, behaviourId, behaviourResId)
{
    public KivoIndex RollbackHolderInd { get; private set; }

    protected override void RollbackTargetUnitHandle()
    {
        KivoHolderDecorator? home = Manager.AllUnitDict.GetValueOrDefault(RollbackHolderInd)?.Layer<KivoHolderDecorator>();
        if (home?.RollbackDefaultUnit(this.Outermost()) != true)
            Manager.DisposeUnit(UnitIndex);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn<KivoIndex>(EGameEvent.RECORD_ROLLBACK_HOLDER_DATA, RecordRollbackHolderHandle);
    }

    void RecordRollbackHolderHandle(KivoIndex holder) => RollbackHolderInd = holder;
}
