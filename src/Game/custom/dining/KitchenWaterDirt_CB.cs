/*
 * Fades a puddle in small steps as wipe events arrive and restores it in full when the kitchen tap
 * runs. Both handlers share the target alpha and the running tween, and each ends that tween
 * before setting a new look.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The puddle on the kitchen floor. Each wipe of the mop makes it fainter, and the tap brings it back.</summary>
public sealed class KitchenWaterDirt_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float WATER_DELTA = 0.05f;
    const float CHANGE_DURATION = 1f / 6;

    readonly SpriteRenderer spWater = unit.Root.Require<SpriteRenderer>("water");

    /// <summary>
    /// The alpha being faded to, not the one on show, so quick wipes add up even in the middle of a
    /// fade. From 1, steps of 0.05 take about twenty wipes.
    /// </summary>
    float curWaterVal = 1;
    Tween? colorTweener;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    protected override void AddEvent()
    {
        Subscriptions.On(WBEGameEvent.WIPE_KITCHEN_WATER_DIRT, Wipe);
        Subscriptions.On(WBEGameEvent.KITCHEN_STOPCOCK_HAS_WATER, Spill);
    }

    void Wipe()
    {
        if (Mathf.Approximately(curWaterVal, 0))
            return;
        curWaterVal = Mathf.Clamp01(curWaterVal - WATER_DELTA);
        colorTweener?.Kill();
        colorTweener = spWater.TweenFade(curWaterVal, CHANGE_DURATION);
    }

    void Spill()
    {
        // A fade left running would go on to thin the fresh puddle.
        colorTweener?.Kill();
        (curWaterVal, spWater.Color) = (1, Color.White);
    }
}
