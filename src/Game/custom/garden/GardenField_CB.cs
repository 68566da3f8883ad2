namespace com.fernwick.apps.KivoInteract;

/// <summary>The vegetable bed. Each of its plots is sown, watered twice and harvested, again and again.</summary>
public sealed partial class GardenField_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node trsFileds = unit.Root.Child("fields");

    /// <summary>What a plot waits for, or waited for last.</summary>
    public enum ECorpState
    {
        Invalid = 0,

        /// <summary>Bare soil, which wants seed.</summary>
        Nothing = 1,

        /// <summary>A sprout, which wants water.</summary>
        Sowing = 2,

        /// <summary>A seedling, which wants more.</summary>
        Thirsty = 3,

        /// <summary>Ripe, and ready to be pulled out.</summary>
        foison = 4,
    }

    public List<PlantItem> Plants { get; } = [];

    /// <summary>Only a ripe crop takes a touch; the rest of the bed lets it through.</summary>
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        PlotOf(current) is { CorpState: ECorpState.foison };

    public override float GetSelectPriority(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        PlotOf(current)?.RenderOrder.OrderMax ?? base.GetSelectPriority(current, triggers);

    public override void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        int last = baseOrder + 1;
        foreach (PlantItem plot in Plants)
        {
            plot.ReOrder(last, ifSaveOrder);
            last = plot.RenderOrder.OrderMax;
        }
        this.SaveOrder(baseOrder, last, ifSaveOrder);
    }

    protected override void AddEvent()
    {
        OnClick(ClickHandle);
        OnDrag(OnBeginDragHandle, OnDraggingHandle, OnEndDragHandle);
    }

    protected override void Init() => Plants.AddRange(trsFileds.Children.Select(plot => new PlantItem(plot, this)));

    static void ClickHandle(KivoGesture gesture) => WBEGameEvent.CLICK_FIELD_COLLIDER.Send(gesture.FirstCollider);

    static void OnBeginDragHandle(KivoGesture gesture) => WBEGameEvent.TRY_DRAG_START_FOISON_CORP.Send(gesture);

    static void OnDraggingHandle(KivoGesture gesture) => WBEGameEvent.TRY_DRAGGING_FOISON_CORP.Send(gesture);

    static void OnEndDragHandle(KivoGesture gesture) => WBEGameEvent.TRY_DRAG_END_FOISON_CORP.Send(gesture);

    PlantItem? PlotOf(UnitHit hit) => Plants.Find(plot => plot.colCorp == hit.value.Collider);
}
