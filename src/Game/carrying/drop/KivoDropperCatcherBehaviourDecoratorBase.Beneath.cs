using System.Runtime.InteropServices;

namespace com.fernwick.apps.KivoInteract;

// What lies where the game lets a thing fall by itself, as a plant spits out a diamond or a machine a dress: no child chose to
// put the newcomer in front of it, so the newcomer comes down where it leaves that in sight.
public abstract partial class KivoDropperCatcherBehaviourDecoratorBase
{
    /// <summary>
    /// How much more a newcomer may hide of a thing that was already hidden more than is allowed: about as little as the points
    /// looked at can tell apart.
    /// </summary>
    const float NoticeablyMore = 0.05f;

    /// <summary>A thing that lies near a landing place: the points of its drawing, and which of them are hidden already.</summary>
    sealed class Lying(IKivoUnit unit, Vector2[] points, bool[] hidden)
    {
        public IKivoUnit Unit => unit;

        public Rect Bounds { get; } = Rect.Enclosing(points);

        /// <summary>The share of the drawing that is hidden before anything comes down in front of it.</summary>
        public float Before { get; } = (float)hidden.Count(point => point) / points.Length;

        /// <summary>The share that is hidden with a drawing come down in front of it, at some offset from where it was looked at.</summary>
        public float HiddenBehind(Silhouette newcomer, Vector2 offset)
        {
            int count = 0;
            for (int i = 0; i < points.Length; i++)
            {
                if (hidden[i] || newcomer.Covers(points[i] - offset))
                    count++;
            }
            return (float)count / points.Length;
        }
    }

    /// <summary>What a thing's drawing covers, wherever it is moved: as it is drawn now, or else as it lay at rest.</summary>
    sealed class Silhouette
    {
        readonly Func<Vector2, bool> covers;

        Silhouette(Func<Vector2, bool> covers, Rect bounds) => (this.covers, Bounds) = (covers, bounds);

        /// <summary>Around all that the drawing covers, where it was looked at.</summary>
        public Rect Bounds { get; }

        public bool Covers(Vector2 point) => Bounds.Contains(point) && covers(point);

        /// <summary>
        /// A thing's drawing where it is now, pixel for pixel, if it is drawn as it will rest; otherwise its points at rest,
        /// which lie on a regular grid, each standing for the cell of the grid around it.
        /// </summary>
        public static Silhouette Of(IKivoUnit thing, List<Vector2> solid)
        {
            if (thing.Layer<KivoDraggerDecorator>()?.ShapeAtRest is null && thing.Root.LocalScale == thing.DefaultScale
                && KivoUnits.PictureOf(thing.Root) is { } picture && Runtime.DrawAlone(thing.Root) is var (drawing, camera))
            {
                return new Silhouette(point => drawing.SolidAt(camera.WorldToScreenPoint(point)).Any(), picture);
            }
            Vector2 origin = solid[0];
            float fallback = LookSpacing / Sprite.PixelsPerUnit;
            var cell = new Vector2(Spacing(solid.Select(point => point.X), fallback), Spacing(solid.Select(point => point.Y), fallback));
            HashSet<(int, int)> cells = [.. solid.Select(Cell)];
            Rect drawn = Rect.Enclosing(CollectionsMarshal.AsSpan(solid));
            return new Silhouette(point => cells.Contains(Cell(point)), Rect.Between(drawn.Min - cell / 2, drawn.Max + cell / 2));

            (int, int) Cell(Vector2 point) =>
                ((int)MathF.Round((point.X - origin.X) / cell.X), (int)MathF.Round((point.Y - origin.Y) / cell.Y));
        }

        /// <summary>The smallest gap between the distinct values of points along one axis.</summary>
        static float Spacing(IEnumerable<float> values, float fallback)
        {
            float[] sorted = [.. values.Order()];
            float least = float.MaxValue;
            for (int i = 1; i < sorted.Length; i++)
            {
                if (sorted[i] - sorted[i - 1] is var gap and > 1e-4f && gap < least)
                    least = gap;
            }
            return least == float.MaxValue ? fallback : least;
        }
    }

    /// <summary>
    /// The things that lie where a thing coming down at a landing place, or beside it as far as some reach, could cover them:
    /// those that a child can lift, at rest, not worn or held by anyone.
    /// </summary>
    List<Lying> LyingNear(IKivoUnit thing, List<Vector2> solid, Vector2 feet, Vector2 landing, float reach)
    {
        if (solid.Count == 0)
            return [];
        Rect shape = Rect.Enclosing(CollectionsMarshal.AsSpan(solid));
        Vector2 shift = landing - feet;
        // From as far forward as the surface goes, to the top of the thing where it was let fall.
        float forward = landing.Y - DropperHolderArea.Bounds.Y;
        Rect around = Rect.Between(shape.Min + shift - new Vector2(reach, forward), shape.Max + shift + new Vector2(reach, 0));
        List<IKivoUnit> others = Touchables(thing);
        List<Lying> lying = [];
        foreach (IKivoUnit other in others)
        {
            if (other.Layer<KivoDraggerDecorator>() is not { ShapeAtRest: null } || other.IsOnSomeone()
                || KivoUnits.PictureOf(other.Root) is not { } picture || !picture.Overlaps(around))
            {
                continue;
            }
            List<Vector2> points = DrawnPoints(other);
            if (points.Count > 0)
                lying.Add(new Lying(other, [.. points], HiddenNow(other, points, thing)));
        }
        return lying;
    }

    /// <summary>
    /// Which of some world points of a unit's drawing the screen shows hidden by what can be touched and is drawn after it,
    /// leaving out a newcomer, which is not yet where it will rest; or which lie past the ends of the room, and never show.
    /// </summary>
    static bool[] HiddenNow(IKivoUnit unit, List<Vector2> points, IKivoUnit newcomer)
    {
        Camera camera = KivoInteractManager.Instance.KivoCam;
        Vector2[] screen = [.. points.Select(camera.WorldToScreenPoint)];
        Rect around = Rect.Enclosing(screen);
        List<Node> hiders = [.. Touchables(unit)
            .Where(other => !other.Root.IsWithin(newcomer.Root) && !newcomer.Root.IsWithin(other.Root)).Select(other => other.Root)];
        List<Quad> over = QuadsOver(around, hiders, drawnAfter: unit.Root);
        Vector2 seen = KivoInteractManager.Instance.SeenRange;
        return [.. points.Select((point, i) => point.X < seen.X || point.X > seen.Y
            || over.Exists(quad => quad.AlphaAt(screen[i]) >= DrawList.SolidAlpha))];
    }

    /// <summary>
    /// The largest share hidden of those things lying behind a newcomer at a place that it would hide more than a little of,
    /// and noticeably more than was hidden before; 0 if it would hide no such thing.
    /// </summary>
    float WorstCovered(List<Lying> lying, Silhouette newcomer, Vector2 offset, float sortY)
    {
        float worst = 0;
        Rect covered = newcomer.Bounds with { X = newcomer.Bounds.X + offset.X, Y = newcomer.Bounds.Y + offset.Y };
        foreach (Lying under in lying)
        {
            if (!under.Bounds.Overlaps(covered) || IsDrawnInFrontOf(OnThisSurface(under.Unit), sortY))
                continue;
            float hidden = under.HiddenBehind(newcomer, offset);
            if (hidden > MostHidden && hidden > under.Before + NoticeablyMore)
                worst = MathF.Max(worst, hidden);
        }
        return worst;
    }

    /// <summary>What a unit lies on or in that stands on this surface, or the unit itself; itself if it is elsewhere.</summary>
    IKivoUnit OnThisSurface(IKivoUnit unit)
    {
        IKivoUnit top = unit;
        while (top.Container() is { } under && under.UnitIndex != UnitIndex)
            top = under;
        return top.Container() is null ? unit : top;
    }
}
