namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The base of the holders that keep nothing: they swallow one unit at a time, and then send it back to where it came from.
/// </summary>
public abstract class KivoHolderUnitEater(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    Step process;

    enum Step
    {
        Idle = 0,
        Swallowing = 2,
        Swallowed = 3,
    }

    protected bool IsIdle => process == Step.Idle;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Polygon;
        return IsIdle && placer.UnitIndex != UnitIndex && placer.Layer<IKivoRollback>() is not null;
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        placer.CurHoldedId = HoldArea.Polygon;
        Subscriptions.Run(RollbackCoroutine(placer.Outermost()));
        return UsedHoldRootDict[HoldArea.Polygon];
    }

    /// <summary>Starts to swallow a unit, which must end with <see cref="FinishSwallowing"/>.</summary>
    protected abstract void BeginRollbackHandle(IKivoUnit meal);

    /// <summary>Called when the unit has been sent back.</summary>
    protected abstract void EndRollbackHandle();

    /// <summary>Takes up the look of one that waits for a meal.</summary>
    protected abstract void InitState();

    protected override void Init()
    {
        base.Init();
        InitState();
    }

    protected void FinishSwallowing()
    {
        if (process == Step.Swallowing)
            process = Step.Swallowed;
    }

    IEnumerator RollbackCoroutine(IKivoUnit meal)
    {
        process = Step.Swallowing;
        // Snatched back half-way, it would go on shrinking in the child's hand.
        meal.SelectedState = false;
        yield return null;
        EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT.Send(meal.UnitIndex);
        BeginRollbackHandle(meal);
        while (process == Step.Swallowing)
            yield return null;
        meal.SelectedState = true;
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(meal.UnitIndex);
        EndRollbackHandle();
        process = Step.Idle;
    }
}
