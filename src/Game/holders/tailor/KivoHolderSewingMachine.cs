namespace com.fernwick.apps.KivoInteract;

/// <summary>Uses up a piece of cloth to open the cutting panel, and makes a dress of what was cut. It keeps nothing.</summary>
public sealed class KivoHolderSewingMachine(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const int GarmentUnitId = 120043;

    /// <summary>Above everything in the room.</summary>
    const int TipOrder = 5000;

    static readonly Vector3 GenerateOffset = new(0, -3, 0);

    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");
    readonly SpriteRenderer spflare = unit.Root.Require<SpriteRenderer>("light");
    readonly SpriteRenderer sptip = unit.Root.Require<SpriteRenderer>("tip");

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Polygon;
        return placer.Layer<KivoDraggerCloth>() is not null;
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        if (placer.RequireLayer<KivoDraggerCloth>().ClothCutCfg is { } cloth)
            Modules.Gui.ShowPanel(UIPanelID.ClothesCut, new UIClothesCut.DClothesCut(cloth.id));
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(placer.UnitIndex);
        return UsedHoldRootDict[HoldArea.Polygon];
    }

    protected override int NumberRenderers(int last)
    {
        sptip.SortingOrder = TipOrder;
        return DrawingOrder.Number(last, spImg, spflare);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On<clothesCutItem, Texture?>(WBEGameEvent.GENERATE_CUSTOM_CLOTHES, (_, pattern) => Sew(pattern));
        Subscriptions.On<bool>(WBEGameEvent.UPDATE_SEWINGMACHINE_FLARE_STATE, SetLight);
    }

    void SetLight(bool lit) => spflare.Node.Active = sptip.Node.Active = lit;

    void Sew(Texture? pattern)
    {
        Vector3 place = Root.Position + GenerateOffset;
        IKivoUnit garment = SpawnFalling(GarmentUnitId, place);
        WBEGameEvent.SET_CUSTOM_CLOTHES.Send(garment.UnitView, pattern);
        Manager.PlaySmokeEffAtPos(place);
    }
}
