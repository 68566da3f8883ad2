/*
 * Moves a masked water line between two heights and switches the drop and the sound to match. Taps
 * count only in Empty and Full; in between, process is Moving until the tween's callback sets the
 * next resting step. Subclasses can join in through the two hooks, which run once the movement has
 * begun.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A basin. One tap lets the water run and rise, the next turns it off and lets it drain.</summary>
public class ClinicWaterlineCtrl_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float WATER_DOWN_POS = -0.31f;
    const float WATER_UP_POS = 0;
    const float ANIM_DURATION = 1.2f;

    readonly SpriteRenderer spWaterDrop = unit.Root.Require<SpriteRenderer>("drop");
    readonly SpriteMask sm_Water = unit.Root.Require<SpriteMask>("watermask");
    readonly SortingGroup sg_water = unit.Root.Require<SortingGroup>("watermask");
    readonly SpriteRenderer spWaterline = unit.Root.Require<SpriteRenderer>("watermask/waterline");
    Step process;

    enum Step
    {
        /// <summary>
        /// No step has the value 0, so taps do nothing until Init has called ShowEmpty.
        /// </summary>
        Empty = 1,
        Moving = 3,
        Full = 4,
    }

    RoomSound waterClip => field ??= NewSound();

    public override void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        // The mask's range runs from its group's order to one past the last number given out. That
        // extra number is counted in the saved order as well.
        int last = DrawingOrder.Number(baseOrder + 1, spWaterDrop, sg_water, spWaterline);
        (sm_Water.BackSortingOrder, sm_Water.FrontSortingOrder) = (sg_water.SortingOrder, ++last);
        this.SaveOrder(baseOrder, last, ifSaveOrder);
    }

    /// <summary>Called when the water starts to rise.</summary>
    protected virtual void StartAccumulateWaterHandle()
    {
    }

    /// <summary>Called when the water starts to sink.</summary>
    protected virtual void DecreaseWaterHandle()
    {
    }

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init() => ShowEmpty();

    void OnClickHandle(KivoGesture gesture)
    {
        if (process == Step.Empty)
            Fill();
        else if (process == Step.Full)
            Drain();
    }

    void Fill()
    {
        spWaterDrop.Node.Active = spWaterline.Node.Active = true;
        MoveLine(WATER_UP_POS, () => process = Step.Full);
        StartAccumulateWaterHandle();
        waterClip.Loop(SoundIds.RunningWater);
    }

    void Drain()
    {
        waterClip.Stop();
        // The drop vanishes at once, but the water line must stay visible while it sinks, so
        // ShowEmpty hides it only when the tween completes.
        spWaterDrop.Node.Active = false;
        MoveLine(WATER_DOWN_POS, ShowEmpty);
        DecreaseWaterHandle();
    }

    void MoveLine(float height, Action then)
    {
        // Set before the tween starts, so a second tap can't start a rival tween on the same node.
        process = Step.Moving;
        spWaterline.Node.TweenLocalMoveY(height, ANIM_DURATION).OnComplete(then);
    }

    void ShowEmpty()
    {
        spWaterDrop.Node.Active = spWaterline.Node.Active = false;
        process = Step.Empty;
    }
}
