using System.Runtime.InteropServices;

namespace com.fernwick.apps.KivoInteract;

// Where on a surface a thing that comes down can still be seen: not behind what stands in front of it there.
public abstract partial class KivoDropperCatcherBehaviourDecoratorBase
{
    /// <summary>How far, in world units, a landing place moves forward each time that it is tried.</summary>
    const float SightStep = 0.1f;

    /// <summary>The distance, in pixels of the screen, between the points of a thing's drawing that are looked at.</summary>
    const float LookSpacing = 8;

    /// <summary>The most points across or up a thing's drawing that are looked at.</summary>
    const int MostLooks = 24;

    /// <summary>The share of a thing's picture that may lie behind others where it lands.</summary>
    public const float MostHidden = 0.4f;

    /// <summary>
    /// The place nearest to a landing point, at the same x and further forward on the surface, where no more than a little of
    /// a thing is hidden by what is drawn in front of it: on the floor in front of a chair, not behind it; at the front, a
    /// little aside. The landing point itself if nothing hides the thing there, or if no place on the surface is better.
    /// </summary>
    public Vector2 InSight(IKivoUnit thing, Vector2 landing, bool letFall = false) => Sight(thing, landing, letFall).Place;

    /// <summary>
    /// The same, with the share of the thing that is hidden there. A villager or an animal steps aside instead, to where it
    /// is not hidden and hides none of the others of them.
    /// A thing that the game lets fall by itself, rather than one that a child lets go, also leaves in sight what lay there
    /// before it, and may move aside as far as a villager does for that; the share then given is the larger of its own and
    /// that of what it hides.
    /// </summary>
    public (Vector2 Place, float Hidden) Sight(IKivoUnit thing, Vector2 landing, bool letFall = false)
    {
        // Where the room is not on the screen, as while it is being built, nothing can be seen to hide anything.
        if (!Manager.IsOnScreen(Scene))
            return (landing, 0);
        if (thing.IsFigure())
            return FigureSight(thing, landing);
        Vector2 feet = thing.TrsDropRoot.Position.XY();
        List<Vector2> solid = SolidPoints(thing);
        List<IKivoUnit> others = Touchables(thing);
        List<Node> ownFront = OwnFront();
        float half = solid.Count == 0 ? 0 : (solid.Max(point => point.X) - solid.Min(point => point.X)) / 2;
        float reach = letFall ? MathF.Max(half, FurthestAside) : half;
        List<Lying> lying = letFall ? LyingNear(thing, solid, feet, landing, reach) : [];
        Silhouette? shape = lying.Count > 0 ? Silhouette.Of(thing, solid) : null;
        (Vector2 Place, float Own, float Covered) best = (landing, float.MaxValue, float.MaxValue);
        for (Vector2 place = landing; DropperHolderArea.Contains(place) || place == landing; place.Y -= SightStep)
        {
            if (IsSeenAt(place))
                return Best();
        }
        // The steps may stop short of the front edge itself, where what stands is drawn in front of all that is behind it.
        if (FrontAt(landing.X) is { } edge && edge.Y < landing.Y && IsSeenAt(edge))
            return Best();
        // Where it would be hidden even at the front, it moves aside, by no more than half of itself, so that it still lies
        // under where it was let go: as far forward as it went, or at the front edge there. What the game lets fall goes as
        // far as it must, within a villager's step, and may also stay at the height where it came down.
        Vector2 forward = best.Place;
        float[] heights = letFall && forward.Y != landing.Y ? [forward.Y, landing.Y] : [forward.Y];
        for (float aside = SightStep; aside <= reach; aside += SightStep)
        {
            foreach (float x in (float[])[forward.X + aside, forward.X - aside])
            {
                bool inside = false;
                foreach (float y in heights)
                {
                    Vector2 place = new(x, y);
                    inside |= DropperHolderArea.Contains(place);
                    if (DropperHolderArea.Contains(place) && IsSeenAt(place))
                        return Best();
                }
                // The front edge there, unless the place as far forward is already on it.
                if (FrontAt(x) is { } front && (front.Y < forward.Y - SightStep / 2 || !inside) && front.Y <= landing.Y && IsSeenAt(front))
                    return Best();
            }
        }
        return Best();

        (Vector2, float) Best() => (best.Place, MathF.Max(best.Own, best.Covered));

        // Keeps the best place so far, and tells whether the thing can be seen there and hides nothing that must stay in
        // sight. The best is where the most hidden, of the thing and of what it hides, is hidden least.
        bool IsSeenAt(Vector2 place)
        {
            float sortY = thing.SortHeightAt(place);
            List<Vector2> there = [.. solid.Select(point => point + place - feet)];
            List<Node> hiders = [.. others.Where(other => IsDrawnInFrontOf(other, sortY)).Select(other => other.Root)];
            float own = HiddenShare(there, [.. hiders, .. ownFront]);
            float covered = shape is null ? 0 : WorstCovered(lying, shape, place - feet, sortY);
            if (MathF.Max(own, covered) < MathF.Max(best.Own, best.Covered))
                best = (place, own, covered);
            return own <= MostHidden && covered == 0;
        }
    }

    /// <summary>The lowest point of the surface's outline at some x, its front edge there; null if the surface does not reach it.</summary>
    Vector2? FrontAt(float x) =>
        Crossings(new Vector2(x, DropperHolderArea.Bounds.Center.Y)).Select(point => (Vector2?)point).MinBy(point => point!.Value.Y);

    /// <summary>
    /// World points spread over a thing's drawing where it is solid, as it will be at rest, around its drop point. A thing
    /// that is being carried or put down is looked at as it lay before it was lifted: carried, it is drawn larger, and a pot
    /// tips to pour.
    /// </summary>
    public static List<Vector2> SolidPoints(IKivoUnit thing)
    {
        Vector2 feet = thing.TrsDropRoot.Position.XY();
        return thing.Layer<KivoDraggerDecorator>()?.ShapeAtRest is { } shape
            ? [.. shape.Select(offset => feet + offset)]
            : DrawnPoints(thing);
    }

    /// <summary>
    /// The same, as the thing is drawn now, brought to its size at rest around its drop point: on the screen or off it.
    /// </summary>
    public static List<Vector2> DrawnPoints(IKivoUnit thing)
    {
        Vector2 feet = thing.TrsDropRoot.Position.XY();
        float shrink = thing.Root.LocalScale.X == 0 ? 1 : thing.DefaultScale.X / thing.Root.LocalScale.X;
        List<Vector2> points = [];
        // Drawn where it is now: the screen may show it where it was, as one just pushed off a seat. One lifted out of the role
        // bar is drawn by the bar's camera.
        if (KivoUnits.PictureOf(thing.Root) is not { } picture || Runtime.DrawAlone(thing.Root) is not var (drawing, camera))
            return points;
        Vector2 pixels = Vector2.Abs(camera.WorldToScreenPoint(picture.Max) - camera.WorldToScreenPoint(picture.Min));
        int columns = Looks(pixels.X), rows = Looks(pixels.Y);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                Vector2 world = picture.Min + picture.Size * new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows);
                if (drawing.SolidAt(camera.WorldToScreenPoint(world)).Any())
                    points.Add(feet + (world - feet) * shrink);
            }
        }
        return points;

        static int Looks(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels / LookSpacing), 1, MostLooks);
    }

    /// <summary>
    /// The units of a thing's room that could hide it: only what can be touched hides anything, since a room's dusk and its
    /// scenery have no hit areas; and nothing that it carries or that carries it.
    /// </summary>
    public static List<IKivoUnit> Touchables(IKivoUnit thing) =>
        [.. (thing.UnitInScene ?? KivoInteractManager.Instance.ShownScene).SceneUnitDict.Values
            .Where(other => other.AllColliders.Length > 0 && other.UnitIndex != thing.UnitIndex && other.Root.ActiveInHierarchy
                && !other.Root.IsWithin(thing.Root) && !thing.Root.IsWithin(other.Root))];

    /// <summary>
    /// The share of some world points at which a drawing on or below one of some nodes is solid, as the room will show it. Of
    /// the points off the screen, those past the ends of the room, which never come into view, count as hidden; the others
    /// are not counted, since the screen shows nothing of them until the room is scrolled.
    /// </summary>
    public static float HiddenShare(List<Vector2> points, List<Node> hiders)
    {
        if (points.Count == 0)
            return 0;
        Camera camera = KivoInteractManager.Instance.KivoCam;
        Vector2 seen = KivoInteractManager.Instance.SeenRange;
        List<Vector2> screen = [];
        int beyond = 0;
        foreach (Vector2 point in points)
        {
            if (camera.WorldToScreenPoint(point) is var pixel && Screen.Bounds.Contains(pixel))
                screen.Add(pixel);
            else if (point.X < seen.X || point.X > seen.Y)
                beyond++;
        }
        if (screen.Count == 0)
            return beyond == 0 ? 0 : 1;
        Rect around = Rect.Enclosing(CollectionsMarshal.AsSpan(screen));
        around = Rect.Between(around.Min - Vector2.One, around.Max + Vector2.One);
        List<Quad> over = QuadsOver(around, hiders);
        int hidden = beyond + screen.Count(point => over.Exists(quad => quad.AlphaAt(point) >= DrawList.SolidAlpha));
        return (float)hidden / (screen.Count + beyond);
    }

    /// <summary>
    /// The drawings that lie over an area of the screen and are on or below one of some nodes, so that only these few are
    /// looked at, once; if a node is given, only those drawn after it. They are drawn as the room will be at rest: a pet that
    /// is getting up hides what lies behind it as it will when it stands.
    /// </summary>
    static List<Quad> QuadsOver(Rect around, List<Node> hiders, Node? drawnAfter = null)
    {
        DrawList frame = RoomAtRest.Frame();
        ReadOnlySpan<Quad> quads = frame.Quads;
        ReadOnlySpan<Renderer?> sources = frame.Sources;
        List<Quad> over = [];
        bool drawn = drawnAfter is null;
        for (int i = 0; i < quads.Length; i++)
        {
            if (sources[i] is not { } source)
                continue;
            if (drawnAfter is not null && source.Node.IsWithin(drawnAfter))
                drawn = true;
            else if (drawn && quads[i].Bounds.Overlaps(around) && hiders.Exists(source.Node.IsWithin))
                over.Add(quads[i]);
        }
        return over;
    }

    /// <summary>The surface's own shapes that are drawn in front of what it holds: those after the gap where that is drawn.</summary>
    List<Node> OwnFront() => DrawingOrder.ShapesAfter(Root, DropperHolderArea.Node);

    /// <summary>
    /// Whether a unit is drawn in front of a thing that rests on this surface with its sort point at a height: one on the same
    /// surface that stands further forward or is a figure that the room draws after the rest, or one that the room draws
    /// after the surface and all on it.
    /// </summary>
    bool IsDrawnInFrontOf(IKivoUnit other, float sortY)
    {
        if (other.UnitIndex == UnitIndex || Root.IsWithin(other.Root))
            return false;
        if (ContainedUnits.ContainsKey(other.UnitIndex))
            return KivoUnits.Row(other.RestingHeight()) < KivoUnits.Row(sortY) || DrawnByTheRoom().Contains(other);
        return other.RenderOrder.OrderMin > RenderOrder.OrderMax;
    }
}
