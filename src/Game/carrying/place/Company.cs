namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A villager or an animal that is being put down, and what can be touched around it: how much of it, and of the other
/// villagers and animals, would be hidden if it stood with its feet at some place. Each of them must still be seen.
/// </summary>
public sealed class Company
{
    /// <summary>The share of a villager or an animal that the others may hide.</summary>
    public const float MostHidden = 0.05f;

    /// <summary>The distance, in world units, between the points of a drawing that are looked at.</summary>
    const float Step = 0.1f;

    /// <summary>How far, in world units, to either side and below where it is now a newcomer may end up.</summary>
    const float Reach = 3.5f, Below = 5.5f;

    static Company? last;

    readonly IKivoUnit newcomer;
    readonly int frame;

    /// <summary>Where the newcomer is solid at rest, in steps from its feet.</summary>
    readonly HashSet<(int, int)> shape = [];

    readonly List<Member> others = [];

    Company(IKivoUnit newcomer)
    {
        (this.newcomer, frame) = (newcomer.Outermost(), Time.FrameCount);
        DrawList shown = Runtime.ShownFrame();
        Camera camera = KivoInteractManager.Instance.KivoCam;
        Node root = this.newcomer.Root;
        Vector2 feet = this.newcomer.TrsDropRoot.Position.XY();
        // The newcomer is looked at where the screen drew it, which may not be where it is now: one brought from the role bar
        // was drawn in the bar's canvas, over the room as it was raised for the bar. Its picture then was larger, as anything
        // carried is, than it will be at rest.
        List<int> drawing = QuadsOf(shown, root);
        float toRest = root.LossyScale.X == 0 ? 1 : this.newcomer.DefaultScale.X / root.LossyScale.X;
        if (KivoUnits.PictureOf(root) is { } picture && Bounds(shown, drawing) is { } drawn)
        {
            foreach (Vector2 point in Grid(picture))
            {
                if (IsSolid(shown, drawing, drawn.Min + (point - picture.Min) / picture.Size * drawn.Size))
                    shape.Add(Cell((point - feet) * toRest));
            }
        }
        // Only what lies where the newcomer may end up is looked at: beside where it is, or on the rungs below.
        Rect near = KivoUnits.PictureOf(root) is { } seen
            ? Rect.Between(seen.Min - new Vector2(Reach, Below), seen.Max + new Vector2(Reach, Step))
            : default;
        // The others are looked at as they will be at rest: one that is getting up, standing.
        DrawList settled = RoomAtRest.Frame();
        IKivoScene scene = this.newcomer.UnitInScene ?? KivoInteractManager.Instance.ShownScene;
        foreach (IKivoUnit other in scene.SceneUnitDict.Values)
        {
            if (other.UnitIndex != this.newcomer.UnitIndex && other.AllColliders.Length > 0 && other.Root.ActiveInHierarchy
                && !other.Root.IsWithin(root) && !root.IsWithin(other.Root) && other.Layer<KivoDraggerDecorator>() is not { IsCarried: true }
                && Member.Of(other, near, root, settled, camera) is { } member)
            {
                others.Add(member);
            }
        }
    }

    /// <summary>The company of a figure as the screen shows the room now.</summary>
    public static Company Around(IKivoUnit figure)
    {
        if (last is not { } company || company.frame != Time.FrameCount || company.newcomer.UnitIndex != figure.UnitIndex)
            last = company = new Company(figure);
        return company;
    }

    /// <summary>
    /// The largest share of the newcomer or of another figure that would be hidden if the newcomer stood with its feet at a
    /// place: the newcomer behind whatever would be drawn in front of it there, and the other figures behind the newcomer.
    /// Of the others, only what shows of them now counts.
    /// </summary>
    public float HiddenAt(Vector2 feet, Func<IKivoUnit, bool> inFront)
    {
        List<Member> front = others.FindAll(other => inFront(other.Unit));
        float worst = shape.Count == 0 ? 0
            : (float)shape.Count(cell => front.Exists(other => other.Solid.Contains(Cell(feet + Offset(cell))))) / shape.Count;
        foreach (Member other in others.Except(front).Where(other => other.Shown.Count > 0))
        {
            float hidden = (float)other.Shown.Count(point => shape.Contains(Cell(point - feet))) / other.Shown.Count;
            worst = MathF.Max(worst, hidden);
        }
        return worst;
    }

    /// <summary>
    /// Whether another figure is drawn in front of one that stands on a surface or holder with its sort point at a height: one
    /// that stands on the same, or on something that does, further forward; or one whose place the room draws after it.
    /// </summary>
    public static bool IsInFront(IKivoUnit other, IKivoUnit standingOn, float sortY)
    {
        IKivoUnit top = other;
        while (top.Container() is { } under && under.UnitIndex != standingOn.UnitIndex)
            top = under;
        return top.Container() is not null
            ? top.TrsSortRoot.Position.Y < sortY
            : top.IsStoredInSceneUnits && top.RenderOrder.OrderMin > standingOn.RenderOrder.OrderMax;
    }

    static IEnumerable<Vector2> Grid(Rect picture)
    {
        for (float y = picture.Y + Step / 2; y < picture.Max.Y; y += Step)
        {
            for (float x = picture.X + Step / 2; x < picture.Max.X; x += Step)
                yield return new Vector2(x, y);
        }
    }

    /// <summary>The quads of a frame that draw a node or what is below it.</summary>
    static List<int> QuadsOf(DrawList frame, Node root)
    {
        List<int> own = [];
        ReadOnlySpan<Renderer?> sources = frame.Sources;
        for (int i = 0; i < sources.Length; i++)
        {
            if (sources[i]?.Node.IsWithin(root) == true)
                own.Add(i);
        }
        return own;
    }

    /// <summary>The screen rectangle around some quads of a frame; null if there are none.</summary>
    static Rect? Bounds(DrawList frame, List<int> quads)
    {
        Rect? around = null;
        foreach (int i in quads)
            around = around?.Union(frame.Quads[i].Bounds) ?? frame.Quads[i].Bounds;
        return around;
    }

    static bool IsSolid(DrawList frame, List<int> quads, Vector2 screen)
    {
        ReadOnlySpan<Quad> all = frame.Quads;
        foreach (int i in quads)
        {
            if (all[i].AlphaAt(screen) >= DrawList.SolidAlpha)
                return true;
        }
        return false;
    }

    static (int, int) Cell(Vector2 point) => ((int)MathF.Round(point.X / Step), (int)MathF.Round(point.Y / Step));

    static Vector2 Offset((int X, int Y) cell) => new Vector2(cell.X, cell.Y) * Step;

    /// <summary>
    /// Something else that can be touched near the newcomer: the world cells where it is solid, and, for a villager or an
    /// animal, the points where it shows but for the newcomer.
    /// </summary>
    sealed record Member(IKivoUnit Unit, HashSet<(int, int)> Solid, List<Vector2> Shown)
    {
        public static Member? Of(IKivoUnit unit, Rect near, Node newcomer, DrawList shown, Camera camera)
        {
            List<int> own = QuadsOf(shown, unit.Root);
            // The frame may draw it otherwise than it stands now: risen where it is getting up.
            if (KivoUnits.PictureOf(unit.Root) is not { } now || Bounds(shown, own) is not { } drawn)
                return null;
            Rect picture = now.Union(Rect.Enclosing(camera.ScreenToWorldPoint(drawn.Min), camera.ScreenToWorldPoint(drawn.Max)));
            if (picture.Intersect(near) is not { IsEmpty: false } looked)
                return null;
            bool figure = unit.IsFigure();
            Member member = new(unit, [], []);
            foreach (Vector2 point in Grid(figure ? picture : looked))
            {
                Vector2 screen = camera.WorldToScreenPoint(point);
                if (!IsSolid(shown, own, screen))
                    continue;
                member.Solid.Add(Cell(point));
                if (figure && shown.SolidAt(screen).First(renderer => !renderer.Node.IsWithin(newcomer)).Node.IsWithin(unit.Root))
                    member.Shown.Add(point);
            }
            return member.Solid.Count > 0 ? member : null;
        }
    }
}
