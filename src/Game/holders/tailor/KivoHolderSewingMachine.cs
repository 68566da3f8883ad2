namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// Uses up a piece of cloth to open the cutting panel, and makes a dress of what was cut. It keeps nothing. Whatever else a
/// child tries on it, a tap or a thing let go there, brings up its tip, which shows the way.
/// </summary>
public sealed class KivoHolderSewingMachine(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const int GarmentUnitId = 120043;

    /// <summary>Above everything in the room.</summary>
    const int TipOrder = 5000;

    /// <summary>How long the tip stays after a try that made nothing, in seconds.</summary>
    const float HintTime = 4;

    static readonly Vector3 GenerateOffset = new(0, -3, 0);

    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");
    readonly SpriteRenderer spflare = unit.Root.Require<SpriteRenderer>("light");
    readonly SpriteRenderer sptip = unit.Root.Require<SpriteRenderer>("tip");

    bool clothCarried;
    Routine? hint;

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
        Subscriptions.On<KivoIndex, Ray>(EGameEvent.DRAGGER_MOVE_END, (carried, _) => OnLetGo(carried));
        Subscriptions.Defer(Manager.ClickEvent.Add(OnTap));
    }

    void SetLight(bool lit)
    {
        clothCarried = lit;
        hint?.Stop();
        spflare.Node.Active = sptip.Node.Active = lit;
    }

    /// <summary>Something other than cloth let go over the machine makes nothing, so the tip tells what would.</summary>
    void OnLetGo(KivoIndex carried)
    {
        if (IsVisited && Scene.SceneUnitDict.TryGetValue(carried, out IKivoUnit? thing) && thing.Layer<KivoDraggerCloth>() is null
            && TriggerInfo.Covers(thing.PictureCentre().WithZ()))
            ShowHint();
    }

    /// <summary>A tap on the machine or its treadle, with nothing that can be picked up in front of it.</summary>
    void OnTap(KivoGesture gesture)
    {
        if (!IsVisited || gesture.RaycastRes.Count > 0)
            return;
        Vector2 world = Manager.KivoCam.ScreenToWorldPoint(gesture.ScreenPos);
        if (AllColliders.Any(collider => collider.IsActiveAndEnabled && collider.Contains(world)))
            ShowHint();
    }

    void ShowHint()
    {
        if (clothCarried)
            return;
        hint?.Stop();
        sptip.Node.Active = true;
        hint = Subscriptions.Run(HideHintLater());
    }

    IEnumerator HideHintLater()
    {
        yield return new WaitForSeconds(HintTime);
        sptip.Node.Active = clothCarried;
    }

    void Sew(Texture? pattern)
    {
        Vector3 place = Root.Position + GenerateOffset;
        IKivoUnit garment = SpawnFalling(GarmentUnitId, place);
        WBEGameEvent.SET_CUSTOM_CLOTHES.Send(garment.UnitView, pattern);
        Manager.PlaySmokeEffAtPos(place);
    }
}
