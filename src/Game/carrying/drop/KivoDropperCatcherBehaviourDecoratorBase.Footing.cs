namespace com.fernwick.apps.KivoInteract;

// Where on a surface a villager or an animal has room to stand, and what already stands there.
public abstract partial class KivoDropperCatcherBehaviourDecoratorBase
{
    /// <summary>The share of a figure's width that its feet and body take: what must be clear and over the surface.</summary>
    const float BodyShare = 0.5f;

    /// <summary>How much of the narrower of two shelves, one over the other, lies over the wider, if they are one piece.</summary>
    const float StackedShare = 0.75f;

    /// <summary>How far, in world units, a figure's head may reach past the top of the room.</summary>
    const float CeilingSlack = 0.1f;

    /// <summary>The share of its height by which a figure's head may pass before the edge of the shelf above.</summary>
    const float HeadShare = 0.25f;

    /// <summary>The depth of the room at which the walls and what is painted on them are drawn.</summary>
    const int WallDepth = 0;

    /// <summary>The world rectangle around the outline on which units land.</summary>
    public Rect SurfaceBounds
    {
        get
        {
            PolygonCollider area = DropperHolderArea;
            return Rect.Enclosing([.. area.Points.Select(point => area.Node.ToWorld(point + area.Offset))]);
        }
    }

    /// <summary>Whether a unit let go over the surface may fall onto it.</summary>
    public bool Catches(KivoDropperDecorator dropper) =>
        CanBeSearched() && !Root.IsWithin(dropper.Root)
        && HasRoomFor(dropper.Outermost(), LandingOf(dropper));

    /// <summary>
    /// Whether a unit can stand with its feet at a point of the surface. Anything can but a figure, whose body must be over
    /// the surface, below the top of the room, clear of the shelves above and of the gadgets that stand on the surface.
    /// </summary>
    public bool HasRoomFor(IKivoUnit unit, Vector2 feet)
    {
        if (!unit.IsFigure() || unit.AssetSize.X < 0)
            return true;
        Vector2 size = unit.AssetSize / Sprite.PixelsPerUnit;
        var body = new Rect(feet.X - size.X * BodyShare / 2, feet.Y, size.X * BodyShare, size.Y * (1 - HeadShare));
        Rect surface = SurfaceBounds;
        Camera camera = Manager.KivoCam;
        return body.X >= surface.X && body.Max.X <= surface.Max.X
            && feet.Y + size.Y <= camera.Node.Position.Y + camera.OrthographicSize + CeilingSlack
            && !Scene.SceneUnitDict.Values.Any(other => other.UnitIndex != unit.UnitIndex && Blocks(other, body, surface));
    }

    /// <summary>Whether a still thing with a use, such as a gadget, stands on this surface at the same depth of the room.</summary>
    public bool Bears(IKivoUnit thing) => IsStill(thing) && SurfaceBounds.Contains(thing.Root.Position.XY());

    /// <summary>
    /// What stands on the surface that the room orders itself, back to front, when it is a shelf or table of the walls: the
    /// villagers and animals, which the room draws after the gadgets there, and whatever lies in front of one of them, which
    /// must then be drawn after it. The surface leaves all that out of what it draws. On the floor all are drawn by their
    /// depth, as they stand.
    /// </summary>
    public List<IKivoUnit> DrawnByTheRoom()
    {
        if (!this.Outermost().IsStoredInSceneUnits || this.Depth() != WallDepth)
            return [];
        IKivoUnit[] figures = [.. ContainedUnits.Values.Where(Figures.IsFigure)];
        return figures.Length == 0 ? [] : ContainedUnits.Values
            .Where(unit => unit.IsFigure() || Array.Exists(figures, figure => LiesBefore(unit, figure)))
            .BackToFront();
    }

    /// <summary>Whether a thing rests in front of a figure, where the figure would hide it if it were drawn first.</summary>
    static bool LiesBefore(IKivoUnit thing, IKivoUnit figure) =>
        thing.RestingHeight() < figure.RestingHeight()
        && KivoUnits.PictureOf(thing.Root) is { } seen && KivoUnits.PictureOf(figure.Root) is { } hider && seen.Overlaps(hider);

    bool IsStill(IKivoUnit thing) =>
        thing.UnitIndex != UnitIndex && thing.Layer<KivoDraggerDecorator>() is null && thing.AllColliders.Length > 0
        && thing.Root.ActiveInHierarchy && IsInPlaneOf(thing);

    /// <summary>
    /// Whether the room itself draws both units at one depth: the shelves of a wall and the gadgets on them. What stands
    /// on the floor is ordered by the floor, and the floor is in front of the walls.
    /// </summary>
    bool IsInPlaneOf(IKivoUnit other) =>
        this.Outermost().IsStoredInSceneUnits && other.IsStoredInSceneUnits && other.Depth() == this.Depth();

    /// <summary>
    /// A shelf of the same furniture above, in the way of the body; or a still thing that would hide it, because it stands on
    /// this surface or is drawn in front of it.
    /// </summary>
    bool Blocks(IKivoUnit other, Rect body, Rect surface)
    {
        if (other.Layer<KivoDropperCatcherBehaviourDecoratorBase>() is { } shelf)
        {
            return shelf != this && shelf.CanBeSearched() && IsInPlaneOf(other) && shelf.SurfaceBounds is var above
                && above.Y > body.Y && above.Overlaps(body) && AreStacked(surface, above);
        }
        return IsStill(other) && (other.OrderCondition() > OrderCondition() || Bears(other))
            && KivoUnits.PictureOf(other.Root) is { } picture && picture.Overlaps(body);
    }

    /// <summary>
    /// Whether two surfaces, one over the other, are shelves of the same furniture: as wide as each other for the most part.
    /// A small shelf on the wall over the end of a table is behind whoever stands on the table.
    /// </summary>
    static bool AreStacked(Rect own, Rect other)
    {
        float shared = MathF.Min(own.Max.X, other.Max.X) - MathF.Max(own.X, other.X);
        return shared >= StackedShare * MathF.Min(own.Width, other.Width);
    }
}
