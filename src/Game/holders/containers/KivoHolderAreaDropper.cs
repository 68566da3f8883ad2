namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A basket: what is let go over its opening falls onto a line inside it. A pan or a pot of this kind cooks what is in it
/// while it stands on the stove.
/// </summary>
public class KivoHolderAreaDropper(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const int StoveId = 32088;

    /// <summary>How far apart, in world units, the places along the bottom are that a thing falling in may move to.</summary>
    const float SpreadStep = 0.05f;

    readonly Collider dropAreaCollider = unit.Root.Require<Collider>("droparea");

    public override EHolderType HolderType => EHolderType.AreaDropperHolder;

    protected override IEnumerable<Node> OwnFront() => DrawingOrder.ShapesAfter(Root, HoldRoot);

    /// <summary>The corners of the bottom, from left to right.</summary>
    protected IReadOnlyList<Node> Floor { get; set; } = [];

    // One that can be carried, as a pan can, is picked up by its handle; its opening takes only what is let go into it.
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        this.Layer<KivoDraggerDecorator>()?.DragCollider is { } handle && current.value.Collider == handle
        && base.CanBeSelected(current, triggers);

    public override bool GetHolderFilterCondition(RaycastHit hit) =>
        hit.Collider == dropAreaCollider || base.GetHolderFilterCondition(hit);

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Polygon;
        return HasRoomFor(placer);
    }

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        bool fallsIn = FallsIn(hit, placer);
        Node? holdRoot = fallsIn ? Attach(placer, shapeId) : base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (fallsIn)
            placer.FallTo(LandingOf(placer) - placer.DropNodeOffset);
        if (holdRoot is not null && IsOnTheStove)
            placer.SteamIfHot();
        return holdRoot;
    }

    public override Vector2 RestOf(KivoPlacerDecoratorBase placer, RaycastHit hit) =>
        FallsIn(hit, placer) ? LandingOf(placer) : base.RestOf(placer, hit);

    /// <summary>Whether a unit falls to the bottom, as one does that is let go over the opening, or stays where it is.</summary>
    protected virtual bool FallsIn(RaycastHit hit, KivoPlacerDecoratorBase placer) => hit.Collider == dropAreaCollider;

    /// <summary>
    /// Where on the bottom a unit that falls in comes to rest: under where it is, or else the nearest place along the bottom
    /// where it covers little of what already lies there, and is covered by little of it; they would hide each other.
    /// </summary>
    protected virtual Vector2 LandingOf(KivoPlacerDecoratorBase placer)
    {
        Vector2 under = GetDropPoint(placer.Root.Position.XY());
        if (KivoUnits.PictureOf(placer.Root) is not { } picture)
            return under;
        (float least, float most) = (Floor.Min(corner => corner.Position.X), Floor.Max(corner => corner.Position.X));
        List<Rect> others = [.. ContainedUnits.Values.Where(held => held.UnitIndex != placer.UnitIndex)
            .Select(held => KivoUnits.PictureOf(held.Root)).OfType<Rect>()];
        // The span of its picture, from the x of its drop point.
        float dropX = placer.Root.Position.X + placer.DropNodeOffset.X;
        (float left, float right) = (picture.Min.X - dropX, picture.Max.X - dropX);
        IEnumerable<float> tries = Enumerable.Range(1, (int)((most - least) / SpreadStep))
            .SelectMany(step => (float[])[under.X + step * SpreadStep, under.X - step * SpreadStep])
            .Where(x => least <= x && x <= most).Prepend(under.X);
        float clear = tries.Select(x => (x, overlap: Overlap(x))).Aggregate(
            (best, next) => best.overlap <= KivoDropperCatcherBehaviourDecoratorBase.MostHidden || next.overlap >= best.overlap ? best : next).x;
        return clear == under.X ? under : GetDropPoint(new Vector2(clear, under.Y));

        // The most that it would cover of another, or another of it, as a share of the narrower of the two.
        float Overlap(float x) => others
            .Select(other => MathF.Max(0, MathF.Min(x + right, other.Max.X) - MathF.Max(x + left, other.Min.X)) / MathF.Min(right - left, other.Width))
            .DefaultIfEmpty(0).Max();
    }

    /// <summary>The point of the bottom under a position, or the end that is nearest to it.</summary>
    public Vector2 GetDropPoint(Vector2 origin)
    {
        Vector2[] corners = [.. Floor.Select(corner => corner.Position.XY())];
        Vector2 nearest = corners.MinBy(corner => MathF.Abs(corner.X - origin.X));
        return KivoInteractUtils.CrossingsAt(origin, corners).FirstOrDefault(nearest);
    }

    bool IsOnTheStove => this.Container()?.KivoUnitCfg.id == StoveId;

    // What is in it starts to cook when it is put on the stove, as what goes into it there does.
    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On<KivoIndex, KivoIndex>(EGameEvent.PLACER_SET_ON_HOLDER_SUCCESS, (placer, _) =>
        {
            if (placer != UnitIndex || !IsOnTheStove)
                return;
            foreach (IKivoUnit food in ContainedUnits.Values.Where(held => held.Root.ActiveInHierarchy))
                food.SteamIfHot();
        });
    }

    protected virtual void InitNode() => Floor = [Root.Child("min"), Root.Child("max")];

    protected override void Init()
    {
        InitNode();
        if (Floor.Count < 2)
            throw new MissingContentException($"the bottom of '{Root}' needs two points");
        base.Init();
    }
}
