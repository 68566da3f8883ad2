/*
 * Plays the bin's part in the swallowing that the base class runs. The base calls
 * BeginRollbackHandle, waits until the shrinking tween reports FinishSwallowing, sends the meal
 * back and then calls EndRollbackHandle, which hides the lid node again.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A bin, which lifts its lid and sucks in what is dropped on it.</summary>
public sealed class KivoHolderDustbin(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderUnitEater(unit, behaviourId, behaviourResId)
{
    const float TWEEN_MOVE_DURATION = 0.4f;
    const float TWEEN_SCALE_DURATION = 0.8f;

    readonly Node goCover = unit.Root.Child("cover");
    readonly Node trsRecycleRoot = unit.Root.Child("recyleroot");

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    protected override void BeginRollbackHandle(IKivoUnit meal)
    {
        goCover.Active = true;
        PlaySound(GameConfig.DUSTBIN_AUDIO_ID);
        meal.ReOrder(Scene.RenderOrder.OrderMax, true);
        meal.Root.TweenMove(trsRecycleRoot.Position, TWEEN_MOVE_DURATION);
        // The shrinking ends the meal because it outlasts the move, 0.8 against 0.4 seconds.
        // Without this callback the bin would stay busy and refuse everything.
        meal.Root.TweenScale(Vector3.Zero, TWEEN_SCALE_DURATION).SetEase(Ease.Linear).OnComplete(FinishSwallowing);
    }

    protected override void EndRollbackHandle() => InitState();

    protected override void InitState() => goCover.Active = false;
}
