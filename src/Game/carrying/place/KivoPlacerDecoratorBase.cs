namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The base of the placers. When its unit is let go it offers it to the holders under the drop ray, front to back;
/// if none takes it, it leaves the unit to its dropper.
/// </summary>
public abstract class KivoPlacerDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoPlacer
{
    public const string PLACER_ROOT_NAME = "placeRoot";

    /// <summary>How far in front of someone's feet, in world units, what they did not take comes down.</summary>
    const float InFrontOfFeet = 0.1f;

    Tween? settling;
    Vector2? settledAt;

    public kivoPlacerBehaviourItem PlacerBehaviourCfg { get; } = Tables.p_kivoPlacerBehaviour[behaviourId];

    /// <summary>
    /// For each hold area that the unit can be in, the points that must all be over a holder for it to be taken.
    /// </summary>
    public Dictionary<int, Node[]> TriggerAreaDict { get; } = Tables.p_kivoPlacerBehaviour[behaviourId].holdAreaType.ToDictionary(
        area => area, area => unit.Root.Child($"{PLACER_ROOT_NAME}/{HoldArea.NodeName(area)}").Children.ToArray());

    public EHoldTriggerAreaType TriggerAreaType =>
        TriggerAreaDict.Keys.Aggregate(EHoldTriggerAreaType.Invalid, (types, area) => types | HoldArea.TypeOf(area));

    public virtual EPlacerType PlacerType => (EPlacerType)KivoTypes.MemberOf(BehaviourId);

    public KivoHolderDecorator? PlacerHolder { get; private set; }

    public int CurHoldedId { get; set; } = HoldArea.None;

    public bool ifPreOrder { get; set; }

    /// <summary>Whether the unit is being placed because a finger has just let go of it.</summary>
    public bool IsLetGo { get; private set; }

    /// <summary>While the unit is settling, the height that its sort point will have.</summary>
    public float? SettledHeight => SettledAt?.Y + SortNodeOffset.Y;

    /// <summary>While the unit is settling, where its root will come to rest, if that is known.</summary>
    public Vector2? SettledAt => settling is { IsActive: true } ? settledAt : null;

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Placer;

    public override bool IsStoredInSceneUnits => base.IsStoredInSceneUnits && PlacerHolder is null;

    /// <summary>The node that a seat brings onto its point.</summary>
    public virtual Node GetReplaceHolderPlacerNode() => TrsSortRoot;

    /// <summary>Links the unit to a holder, or to none. Whatever it was on before forgets it.</summary>
    public void SetHolder(KivoHolderDecorator? holder)
    {
        settling?.Kill();
        if (holder is not null)
            this.Layer<KivoDropperDecorator>()?.LeaveCatcher();
        if (holder == PlacerHolder)
            return;
        KivoHolderDecorator? previous = PlacerHolder;
        (PlacerHolder, CurHoldedId) = (holder, HoldArea.None);
        previous?.RemovePlacer(this);
    }

    /// <summary>Lets the unit fall to a world point within its holder, drawn from the start as it will be there.</summary>
    public void FallTo(Vector2 target)
    {
        Settle(Root.TweenFall(target), target);
        ReorderScene();
    }

    /// <summary>Looks after a tween that moves the unit within its holder, and ends it when the unit is taken away.</summary>
    /// <param name="motion">The tween.</param>
    /// <param name="end">The world point at which the root will rest, if the unit should be drawn as if it were there.</param>
    public void Settle(Tween motion, Vector2? end = null)
    {
        settling?.Kill();
        (settling, settledAt) = (motion, end);
    }

    /// <summary>Sets the unit to a multiple of its configured size, which a drag that has just ended will not undo.</summary>
    public void Resize(float ratio)
    {
        EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT.Send(UnitIndex);
        Root.LocalScale = ScaledBy(ratio);
    }

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        base.CanBeSelected(current, triggers) && !(PlacerHolder is KivoHolderCovered box && box.Shields(triggers));

    public override void Dispose()
    {
        SetHolder(null);
        base.Dispose();
    }

    /// <summary>Offers the unit to what was hit, front to back, and tells whether anything took it.</summary>
    protected virtual bool PlacerSetUpCheck(RaycastHit[] hits) => CheckInputCollider(FrontToBack(hits));

    /// <summary>
    /// What lies under the middle of the unit's picture, front to back, when a child has just let it go: what they see it put
    /// on. A holder or a behaviour that hands in hits of its own has chosen where the unit may go, and this is empty then.
    /// </summary>
    protected RaycastHit[] AimedHits() => IsLetGo ? UnderPicture() : [];

    RaycastHit[] UnderPicture() => FrontToBack(KivoInteractUtils.HitsAt(this.PictureCentre().WithZ()));

    /// <summary>A villager or a pet, or one who wears or holds the unit given.</summary>
    static IKivoUnit? FigureWith(IKivoUnit unit) =>
        unit.IsFigure() ? unit : unit.Container() is { } container ? FigureWith(container) : null;

    /// <summary>
    /// The height in front of which a figure and what it sits on are drawn: its feet, or the foot of its seat, which stands
    /// on the floor in front of where the feet hang.
    /// </summary>
    static float FrontOf(IKivoUnit figure)
    {
        float feet = figure.TrsDropRoot.Position.Y;
        return figure.Container() is { } seat && seat.Layer<IKivoDropperCatcher>() is null
            ? MathF.Min(feet, seat.TrsSortRoot.Position.Y)
            : feet;
    }

    /// <summary>The figure that is drawn in front of all else that was hit, if one is.</summary>
    IKivoUnit? FigureInFront(IEnumerable<RaycastHit> hits)
    {
        IKivoUnit? front = hits.Select(hit => Scene.OwnerOf(hit.Collider)).OfType<IKivoUnit>()
            .Where(owner => !owner.Root.IsWithin(Root)).MaxBy(owner => owner.RenderOrder.OrderMin);
        return front is null ? null : FigureWith(front);
    }

    /// <summary>The frontmost surface at a point that would let the unit stand anywhere on it, as a floor or a table does.</summary>
    (KivoHolderDecorator, RaycastHit)? GroundAt(Vector3 point)
    {
        foreach (RaycastHit hit in FrontToBack(KivoInteractUtils.HitsAt(point)))
        {
            if (GetHolderFilterCondition(hit) is { } holder && Scene.OwnerOf(hit.Collider) is { } owner && FigureWith(owner) is null
                && holder.CanPlacerPutOnThisHolder(this, out int area) && area == HoldArea.Polygon)
                return (holder, hit);
        }
        return null;
    }

    // Nothing can be put on itself, or on something that it is carrying.
    RaycastHit[] FrontToBack(IEnumerable<RaycastHit> hits) =>
        [.. hits.Where(hit => hit.Collider?.Node.IsWithin(Root) == false)
            .OrderByDescending(hit => Scene.OwnerOf(hit.Collider)?.RenderOrder.OrderMin)];

    /// <summary>Called when nothing takes the unit, before it falls.</summary>
    protected virtual void PlacerSetUpNull() => SetHolder(null);

    /// <summary>
    /// Lets a thing that is let go over a villager or a pet, who has not taken it, come down at their feet, in front of them:
    /// on whatever lies behind them it would be lost from sight. Tells whether it did.
    /// </summary>
    public bool LandBeforeFigure(IEnumerable<RaycastHit> hits)
    {
        // Villagers and pets are given their places by what they stand on, in front of others or not.
        return !this.IsFigure() && FigureInFront(UnderPicture().Concat(hits)) is { } figure && LandBefore(figure);
    }

    /// <summary>
    /// Lets the unit come down at the feet of a villager or a pet, in front of them, on the floor or the table that they stand
    /// on. Tells whether it did.
    /// </summary>
    public bool LandBefore(IKivoUnit figure)
    {
        if (this.Layer<KivoDropperDecorator>() is not { FallsToTheGround: true })
            return false;
        float restY = MathF.Min(TrsDropRoot.Position.Y, FrontOf(figure) - InFrontOfFeet) - DropNodeOffset.Y;
        var landing = new Vector2(Root.Position.X, restY);
        Vector3 from = Root.Position;
        Root.Position = landing.WithZ(from.Z);
        (KivoHolderDecorator holder, RaycastHit hit)? ground = GroundAt(TrsDropRoot.Position);
        Root.Position = from;
        if (ground is not var (floor, where))
            return false;
        // In front of the feet it comes forward, too, from behind what else lies there.
        if (floor.Layer<KivoDropperCatcherBehaviourDecoratorBase>() is { } surface)
            landing = surface.InSight(this.Outermost(), landing + DropNodeOffset) - DropNodeOffset;
        floor.SetPlacerOnHolder(where, this, HoldArea.Polygon, true);
        FallTo(landing);
        return true;
    }

    /// <summary>
    /// Puts the unit on the first holder that takes it, given the hits front to back, and tells whether one did.
    /// </summary>
    protected virtual bool CheckInputCollider(IReadOnlyList<RaycastHit> hits) =>
        LandBeforeFigure(hits) || hits.Any(hit => GetHolderFilterCondition(hit) is { } holder && TryPlaceOn(holder, hit));

    /// <summary>
    /// Whether a unit would be mostly hidden on the point of a seat, a scanner or a microwave by what is drawn in front of
    /// it: a thing on a chair behind a table, a spade on a pumpkin before which a villager stands, or a villager on a sofa in
    /// front of which another one stands. A villager at a table is meant to sit behind it, and one who stands beside a seat
    /// does not keep others off it.
    /// </summary>
    bool IsHiddenAtPoint(KivoHolderDecorator holder, int holdId) =>
        holdId == HoldArea.Point && holder.UsedHoldRootDict.GetValueOrDefault(holdId) is { } point
        && holder.IsHiddenAt(this, holder.MoveOnto(this, point).XY());

    /// <summary>
    /// Whether a unit would be mostly hidden, where it comes to rest, in a bed, a basket or any other holder that is not a surface
    /// and takes it where it is, by what is drawn in front of that holder: a thing in a pet's bed behind a villager who stands
    /// before it. What a villager or a pet holds or wears is drawn in front.
    /// </summary>
    bool IsHiddenIn(KivoHolderDecorator holder, int holdId, RaycastHit hit, (Vector2, float)? sight) =>
        holdId == HoldArea.Polygon && sight is null && !holder.IsFigure()
        && holder.IsHiddenAt(this, holder.RestOf(this, hit) - TrsDropRoot.Position.XY());

    /// <summary>The holder to which a hit belongs.</summary>
    protected virtual KivoHolderDecorator? GetHolderFilterCondition(RaycastHit hit) =>
        KivoHolderDecorator.AllHolders.Find(holder => holder.GetHolderFilterCondition(hit));

    protected bool TryPlaceOn(KivoHolderDecorator holder, RaycastHit hit)
    {
        if (!holder.CanPlacerPutOnThisHolder(this, out int holdId))
            return false;
        // On a floor or table a thing that is let go comes forward to where it is not hidden behind what stands there, and a
        // villager or an animal steps aside to where it and the others can all be seen; where it would be hidden all the
        // same, it falls on, to what lies below.
        (Vector2 Place, float Hidden)? sight = holdId == HoldArea.Polygon && IsLetGo
            ? holder.Layer<KivoDropperCatcherBehaviourDecoratorBase>()?.Sight(this.Outermost(), TrsDropRoot.Position.XY())
            : null;
        if (sight?.Hidden > KivoDropperCatcherBehaviourDecoratorBase.MostHiddenOf(this) || IsLetGo && IsHiddenAtPoint(holder, holdId)
            || IsLetGo && IsHiddenIn(holder, holdId, hit, sight))
            return false;
        holder.SetPlacerOnHolder(hit, this, holdId, true);
        if (sight is var (place, _) && place != TrsDropRoot.Position.XY())
            FallTo(place - DropNodeOffset);
        holder.ReorderScene();
        return true;
    }

    protected override void AddEvent()
    {
        OnOwn(EGameEvent.START_MOVE_DRAGGER, OnStartMoveDraggerHandle);
        OnOwn<Ray>(EGameEvent.DRAGGER_MOVE_END, OnUnitDragEndHandle);
        OnOwn<RaycastHit[]>(EGameEvent.PASS_RAYCAST_RES_PLACE_OR_DROP_CHECK, PlacerOrDropCheck);
    }

    void OnUnitDragEndHandle(Ray ray)
    {
        IsLetGo = true;
        try
        {
            PlacerOrDropCheck(KivoInteractUtils.Raycast(ray));
        }
        finally
        {
            IsLetGo = false;
        }
    }

    void PlacerOrDropCheck(RaycastHit[] hits)
    {
        if (PlacerSetUpCheck(hits))
            return;
        PlacerSetUpNull();
        EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(UnitIndex);
    }

    void OnStartMoveDraggerHandle()
    {
        if (PlacerHolder is null)
            return;
        EGameEvent.START_MOVE_PLACER_FROM_HOLDER.Send(UnitIndex, PlacerHolder.UnitIndex);
        SetHolder(null);
        Root.SetParent(Scene.KivoScene);
        LoadUnitBaseData();
    }
}
