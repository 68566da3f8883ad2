namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The base of the holders: what it accepts, how it takes a unit and lets it go, and how it draws what it holds.
/// </summary>
public abstract partial class KivoHolderDecorator(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoHolder
{
    const string HOLD_ROOT_NAME = "holdRoot";
    const int Unlimited = -1;

    static readonly Vector2 DefaultHolderSize = new(Unlimited);

    /// <summary>The holders of all rooms, oldest first.</summary>
    public static List<KivoHolderDecorator> AllHolders { get; } = [];

    public kivoHolderBehaviourItem HolderBehaviourCfg { get; } = Tables.p_kivoHolderBehaviour[behaviourId];

    public OrderedDictionary<KivoIndex, IKivoUnit> ContainedUnits { get; } = unit.Layer<IKivoContainer>()?.ContainedUnits ?? [];

    /// <summary>The node under which units hang, for each <see cref="HoldArea"/> that the holder offers.</summary>
    public Dictionary<int, Node> UsedHoldRootDict { get; } = [];

    public TriggerShape TriggerInfo { get; private set; }

    public EHoldTriggerAreaType HoldAreaType { get; private set; }

    public virtual EHolderType HolderType => (EHolderType)KivoTypes.MemberOf(BehaviourId);

    public Vector2 HolderSize =>
        HolderBehaviourCfg.holderSize == "" ? DefaultHolderSize : HolderBehaviourCfg.holderSize.String2Vec2();

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Holder;

    /// <summary>The place among the holder's own renderers where its contents are drawn.</summary>
    protected Node HoldRoot => field ??= Root.Child(HOLD_ROOT_NAME);

    /// <summary>If there are any, the only unit ids that it takes; from the row's entries "unit id;number".</summary>
    protected Dictionary<int, int> ValidUnitDict => field ??= HolderBehaviourCfg.validUnitIds
        .Select(entry => entry.Split(';'))
        .ToDictionary(parts => int.Parse(parts[0]), parts => int.Parse(parts[1]));

    bool IsFull => HolderBehaviourCfg.containedNum != Unlimited && ContainedUnits.Count >= HolderBehaviourCfg.containedNum;

    public virtual bool GetHolderFilterCondition(RaycastHit hit) => TriggerInfo.IsHit(hit);

    public virtual bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        int shared = UsedHoldRootDict.Keys.FirstOrDefault(placer.TriggerAreaDict.ContainsKey, HoldArea.None);
        bool accepted = shared != HoldArea.None && HasRoomFor(placer) && HasFootingFor(placer)
            && placer.TriggerAreaDict[shared].All(point => TriggerInfo.Covers(point.Position));
        validShapeId = accepted ? shared : HoldArea.None;
        return accepted;
    }

    public virtual Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        if (Attach(placer, shapeId) is not { } holdRoot)
            return null;
        ViewLayers.ShowWith(placer.Root, Root);
        if (shapeId == HoldArea.Point)
            placer.Root.Position += MoveOnto(placer, holdRoot);
        EGameEvent.PLACER_SET_ON_HOLDER_SUCCESS.Send(placer.UnitIndex, UnitIndex);
        return holdRoot;
    }

    /// <summary>Where a unit let go into the holder with some hit comes to rest, its drop point: where it is, unless the holder moves it.</summary>
    public virtual Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) => placer.TrsDropRoot.Position.XY();

    public virtual void RemovePlacer(KivoPlacerDecoratorBase placer) => ContainedUnits.Remove(placer.UnitIndex);

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, NumberRenderers(baseOrder + 1), ifSaveOrder);

    public override void ChangeCurSceneToTargetScene(IKivoScene? scene)
    {
        foreach (IKivoUnit held in ContainedUnits.Values)
            held.ChangeCurSceneToTargetScene(scene);
        base.ChangeCurSceneToTargetScene(scene);
    }

    public override void Dispose()
    {
        AllHolders.Remove(this);
        this.DisposeContents();
        base.Dispose();
    }

    /// <summary>Whether the row's lists of unit ids allow a unit.</summary>
    public bool Allows(IKivoUnit candidate)
    {
        int id = candidate.KivoUnitCfg.id;
        return !HolderBehaviourCfg.InvalidUnitIds.Contains(id) && (ValidUnitDict.Count == 0 || ValidUnitDict.ContainsKey(id));
    }

    /// <summary>
    /// How far a unit moves to rest on the point of a hold area, from where it hangs there: by default its root goes onto the
    /// point. Foreseen by what lets it go, which keeps it off a point where it would be hidden.
    /// </summary>
    public virtual Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point) => point.Position - placer.Root.Position;

    /// <summary>The move that puts the point by which a unit sits on a node.</summary>
    protected static Vector3 Seat(KivoPlacerDecoratorBase placer, Node point) =>
        point.Position - placer.GetReplaceHolderPlacerNode().Position;

    /// <summary>The row's entries "unit id|value", for a holder that treats each kind of unit in its own way.</summary>
    protected Dictionary<int, T> ValuesByUnitId<T>(Func<string, T> parse) => HolderBehaviourCfg.relatedStrVals
        .Select(entry => entry.Split('|'))
        .ToDictionary(parts => int.Parse(parts[0]), parts => parse(parts[1]));

    /// <summary>Whether a unit is allowed and fits, wherever it is. One that the row names fits whatever its size.</summary>
    protected bool HasRoomFor(KivoPlacerDecoratorBase placer) =>
        !IsFull && placer.UnitIndex != UnitIndex && Allows(placer)
        && (ValidUnitDict.Count > 0 || CanPlacerSizeAdaptHolderSize(placer));

    /// <summary>Whether a unit that would be left where it is now has room to stand there, if this is a surface.</summary>
    protected bool HasFootingFor(KivoPlacerDecoratorBase placer) =>
        this.Layer<KivoDropperCatcherBehaviourDecoratorBase>()?.HasRoomFor(
            placer.Outermost(), placer.Root.Position.XY() + placer.DropNodeOffset) ?? true;

    protected virtual bool CanPlacerSizeAdaptHolderSize(KivoPlacerDecoratorBase placer)
    {
        (Vector2 limit, Vector2 size) = (HolderSize, placer.Outermost().AssetSize);
        return (limit.X == Unlimited || size.X <= limit.X) && (limit.Y == Unlimited || size.Y <= limit.Y);
    }

    /// <summary>Hangs a unit in a hold area, where it is and without telling anyone; null if there is no such area.</summary>
    protected Node? Attach(KivoPlacerDecoratorBase placer, int shapeId)
    {
        if (!UsedHoldRootDict.TryGetValue(shapeId, out Node? holdRoot))
            return null;
        Link(placer, shapeId);
        placer.Root.SetParent(holdRoot);
        if (HolderBehaviourCfg.scaleRatio != "")
            placer.Resize(float.Parse(HolderBehaviourCfg.scaleRatio));
        return holdRoot;
    }

    /// <summary>Makes holder and placer know each other.</summary>
    protected void Link(KivoPlacerDecoratorBase placer, int shapeId)
    {
        placer.SetHolder(this);
        placer.CurHoldedId = shapeId;
        ContainedUnits[placer.UnitIndex] = placer.Outermost();
    }

    /// <summary>Called when a unit is being lifted off this holder, just before it leaves.</summary>
    protected virtual void RemovePlacerFromHolderHandle(KivoPlacerDecoratorBase placer) => placer.SetHolder(null);

    /// <summary>
    /// Gives the holder's renderers and its contents the orders after the last one used; returns the new last one.
    /// </summary>
    protected virtual int NumberRenderers(int last) => DrawingOrder.Walk(last, Root, HoldRoot, ReOrderHoldedUnits);

    protected int ReOrderHoldedUnits(int baseOrder) => DrawingOrder.Number(baseOrder, GetOrderedPlacers());

    /// <summary>The contents, back to front.</summary>
    protected virtual List<IKivoUnit> GetOrderedPlacers() => ContainedUnits.Values.BackToFront();

    protected override void AddEvent()
    {
        AllHolders.Add(this);
        Subscriptions.On<KivoIndex, KivoIndex>(EGameEvent.START_MOVE_PLACER_FROM_HOLDER, (placer, holder) =>
        {
            if (holder == UnitIndex && ContainedUnits.TryGetValue(placer, out IKivoUnit? held))
                RemovePlacerFromHolderHandle(held.RequireLayer<KivoPlacerDecoratorBase>());
        });
    }

    /// <summary>Finds the trigger shape and the hold areas, then makes what the holder starts with.</summary>
    protected override void Init()
    {
        TriggerInfo = new TriggerShape(HolderBehaviourCfg.TriggerAreaId, Root);
        foreach (int area in HolderBehaviourCfg.holdAreaType)
        {
            HoldAreaType |= HoldArea.TypeOf(area);
            UsedHoldRootDict[area] = HoldRoot.Child($"{HoldArea.NodeName(area)}/{GetAreaTypeConfigInfo(area)}");
        }
        InitDefaultHoldedPlacers();
    }

    /// <summary>The name of the node under which the units of a hold area hang.</summary>
    string GetAreaTypeConfigInfo(int holdId) => holdId switch
    {
        HoldArea.Point => HolderBehaviourCfg.pointRoot,
        HoldArea.Polygon => HolderBehaviourCfg.polygonRoot,
        _ => "",
    };
}
