namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The base of the catchers: a polygon on whose outline falling units land, and among whose sprites they are drawn.
/// </summary>
public abstract partial class KivoDropperCatcherBehaviourDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoDropperCatcher
{
    public kivoDropperCatcherBehaviourItem DropperCatcherCfg { get; } = Tables.p_kivoDropperCatcherBehaviour[behaviourId];

    public PolygonCollider DropperHolderArea { get; } =
        unit.Root.Require<PolygonCollider>(Tables.p_kivoDropperCatcherBehaviour[behaviourId].dropperHolderArea);

    public OrderedDictionary<KivoIndex, IKivoUnit> ContainedUnits { get; } = unit.Layer<IKivoContainer>()?.ContainedUnits ?? [];

    public EDropperCatcherType DCatcherType => (EDropperCatcherType)KivoTypes.MemberOf(BehaviourId);

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.DropperCatcher;

    /// <summary>
    /// Whether an ordinary unit may fall onto it. One that is hidden, like the shelf of a shut fridge, catches nothing.
    /// </summary>
    public virtual bool CanBeSearched() => Root.Active;

    /// <summary>How far, in world units, below a surface a thing may be let go and still come down on it.</summary>
    const float LandingSlack = 0.1f;

    /// <summary>The nearest point of the outline straight above or below a position, or else its nearest corner.</summary>
    public Vector2 GetTheLatestPointByDropper(Vector3 position)
    {
        Vector2 from = position.XY();
        Vector2[] crossings = [.. Crossings(from)];
        return (crossings.Length > 0 ? crossings : Outline()).MinBy(point => Vector2.Distance(point, from));
    }

    /// <summary>
    /// Where on the surface a unit that is let go comes down, its drop point first: where it is, if that is on the surface;
    /// else the nearest point of the outline straight below it; null if the surface lies nowhere below it. A thing falls; it
    /// never rises or jumps aside onto a shelf.
    /// </summary>
    public Vector2? LandingBelow(Vector2 feet)
    {
        if (DropperHolderArea.Contains(feet))
            return feet;
        Vector2? landing = null;
        foreach (Vector2 crossing in Crossings(feet))
        {
            if (crossing.Y <= feet.Y + LandingSlack && crossing.Y > (landing?.Y ?? float.NegativeInfinity))
                landing = crossing;
        }
        return landing;
    }

    /// <summary>Where a dropper that falls onto this surface comes down: straight below it where it can, else the nearest point.</summary>
    public virtual Vector2 LandingOf(KivoDropperDecorator dropper) =>
        LandingBelow(dropper.TrsDropRoot.Position.XY()) ?? GetTheLatestPointByDropper(dropper.TrsDropRoot.Position);

    /// <summary>Where the outline crosses the upright line through a point.</summary>
    IEnumerable<Vector2> Crossings(Vector2 point)
    {
        Vector2[] corners = Outline();
        return KivoInteractUtils.CrossingsAt(point, [.. corners, corners[0]]);
    }

    Vector2[] Outline()
    {
        PolygonCollider area = DropperHolderArea;
        return [.. area.Points.Select(point => area.Node.ToWorld(point + area.Offset))];
    }

    public void SetDropperOnCatcher(KivoDropperDecorator dropper, bool ifOrder)
    {
        dropper.Layer<KivoPlacerDecoratorBase>()?.SetHolder(null);
        dropper.LeaveCatcher();
        dropper.SetCatcher(this);
        dropper.Root.SetParent(DropperHolderArea.Node);
        ViewLayers.ShowWith(dropper.Root, Root);
        ContainedUnits[dropper.UnitIndex] = dropper.Outermost();
        if (ifOrder)
            ReorderScene();
    }

    public void RemoveDropperFromCatcher(KivoDropperDecorator dropper)
    {
        if (dropper.DropperCatcher == this)
            dropper.LeaveCatcher();
    }

    public List<IKivoUnit> GetOrderedDroppers() => ContainedUnits.Values.Except(DrawnByTheRoom()).BackToFront();

    public int ReOrderDropperUnits(int baseOrder) => DrawingOrder.Number(baseOrder, GetOrderedDroppers());

    public override void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        int last = DrawingOrder.Walk(baseOrder + 1, Root, DropperHolderArea.Node, ReOrderDropperUnits);
        this.SaveOrder(baseOrder, last, ifSaveOrder);
    }

    public override void ChangeCurSceneToTargetScene(IKivoScene? scene)
    {
        UnitInScene?.SceneDropperCatcher.Remove(UnitIndex);
        base.ChangeCurSceneToTargetScene(scene);
        Init();
    }

    public override void Dispose()
    {
        UnitInScene?.SceneDropperCatcher.Remove(UnitIndex);
        this.DisposeContents();
        base.Dispose();
    }

    protected override void AddEvent() =>
        Subscriptions.On<KivoIndex, KivoIndex>(EGameEvent.MOVE_DROPPER_FROM_DROPPERCATCHER, (dropper, catcher) =>
        {
            if (catcher == UnitIndex)
                ContainedUnits.Remove(dropper);
        });

    protected override void Init() => UnitInScene?.SceneDropperCatcher[UnitIndex] = this;
}
