namespace com.fernwick.apps.KivoInteract;

/// <summary>A basket: what is let go over its opening falls onto a line inside it.</summary>
public class KivoHolderAreaDropper(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    readonly Collider dropAreaCollider = unit.Root.Require<Collider>("droparea");

    public override EHolderType HolderType => EHolderType.AreaDropperHolder;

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
        if (!FallsIn(hit, placer))
            return base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        Node? holdRoot = Attach(placer, shapeId);
        placer.FallTo(LandingOf(placer) - placer.DropNodeOffset);
        return holdRoot;
    }

    /// <summary>Whether a unit falls to the bottom, as one does that is let go over the opening, or stays where it is.</summary>
    protected virtual bool FallsIn(RaycastHit hit, KivoPlacerDecoratorBase placer) => hit.Collider == dropAreaCollider;

    /// <summary>Where on the bottom a unit that falls in comes to rest: under where it is.</summary>
    protected virtual Vector2 LandingOf(KivoPlacerDecoratorBase placer) => GetDropPoint(placer.Root.Position.XY());

    /// <summary>The point of the bottom under a position, or the end that is nearest to it.</summary>
    public Vector2 GetDropPoint(Vector2 origin)
    {
        Vector2[] corners = [.. Floor.Select(corner => corner.Position.XY())];
        Vector2 nearest = corners.MinBy(corner => MathF.Abs(corner.X - origin.X));
        return KivoInteractUtils.CrossingsAt(origin, corners).FirstOrDefault(nearest);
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
