namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// An ingredient, which does something as soon as it is carried over one unit of its room, whose layer is
/// <typeparamref name="T"/>. Unless a subclass says otherwise, it is a powder that colours the fire and is used up.
/// </summary>
public class KivoDraggerFirePowder<T>(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId) where T : class, IKivoUnit
{
    const int FireplaceFireId = 14040;

    /// <summary>The unit id of the target.</summary>
    protected virtual int COMMON_FIREPLACE_ID => FireplaceFireId;

    /// <summary>The point that must be over the target, seen from the unit.</summary>
    protected virtual Vector3 ValidateOffset => Vector3.Zero;

    T? TargetDec => field ??= Scene.FindUnit(COMMON_FIREPLACE_ID)?.Layer<T>();

    /// <summary>Whether the target is ready for the ingredient.</summary>
    protected virtual bool ExecuteCheck(T target) =>
        target is not FireplaceFire_CB { FireState: FireplaceFire_CB.EFireState.Off };

    protected virtual void TriggerEvent()
    {
        WBEGameEvent.CHANGE_FIREPLACE_FIRE_COLOR.Send(KivoUnitCfg.id);
        UseUp();
    }

    /// <summary>
    /// Whether the ingredient works as soon as it is carried over the target. If not, it works only when it is let go there,
    /// so that one carried past on its way elsewhere is left alone.
    /// </summary>
    protected virtual bool WorksOnTheWay => true;

    /// <summary>
    /// Whether it is a tool that goes on working for as long as it is held over the target, and stays in the hand. Anything
    /// else is used up, and only once it has been brought there: not when it hangs over the target as soon as it is lifted.
    /// </summary>
    protected virtual bool GoesOnWorking => false;

    /// <summary>Vanishes in a puff of smoke, and goes back to where it came from.</summary>
    protected void UseUp(Vector3? smokeScale = null)
    {
        Manager.PlaySmokeEffAtPos(Root.Position, smokeScale);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
    }

    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        if (!WorksOnTheWay)
            return;
        if (Probe(Root.Position + ValidateOffset) is not { } hits)
            return;
        bool over = IsOverReadyTarget(hits);
        if (!(GoesOnWorking ? over : BroughtOver(over)))
            return;
        TriggerEvent();
        if (!GoesOnWorking)
            gesture.FirstCollider = null;
    }

    protected override void EndDrag(KivoGesture gesture)
    {
        // The middle of its picture is where a child sees it go in.
        if (WorksOnTheWay || !IsOverReadyTarget(KivoInteractUtils.HitsAt(this.PictureCentre().WithZ())))
        {
            base.EndDrag(gesture);
            return;
        }
        Release();
        TriggerEvent();
    }

    bool IsOverReadyTarget(RaycastHit[] hits) => TargetDec is { } target && ExecuteCheck(target) && target.IsHitBy(hits);
}
