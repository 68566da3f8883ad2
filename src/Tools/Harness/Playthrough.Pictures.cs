using com.fernwick.apps.KivoInteract;

namespace Kivo.Tools.Harness;

// Aiming as a child does, by the pictures of things rather than by their hit areas, and looking at where things end up.
public sealed partial class Playthrough
{
    /// <summary>The distance in pixels between the points of a drawing that are looked at.</summary>
    const float LookStep = 6;

    /// <summary>How many looked-at points in from its rim the middle of what shows of a thing lies, if it is big enough.</summary>
    const int RimSteps = 2;

    readonly Dictionary<Texture, byte[]> pixelsOf = [];

    /// <summary>Where a villager's mouth is drawn, whichever face it pulls. Food is carried there by its picture.</summary>
    public Spot Mouth(string villager) =>
        Drawn(Villager(villager).Root.Child("bodyRoot/head/db_head/skull/features/mouth")).ForThePicture();

    /// <summary>
    /// Where a villager's hand is drawn, at the end of the arm on the left of the screen or of the other, as it is now: the arm
    /// may reach out for what comes near, but a child aims at the hand that was seen.
    /// </summary>
    public Spot Hand(string villager, bool left = true) => Hand(Villager(villager), left);

    public static Spot Hand(IKivoUnit figure, bool left = true)
    {
        Node root = figure.Root, hand = root.Child($"bodyRoot/body/{(left ? "l_arm" : "r_arm")}/unit/hand");
        return new Spot(root, root.ToLocal(hand.Position.XY())) { ForPicture = true };
    }

    /// <summary>The middle of a villager's drawn head.</summary>
    public Spot Head(string villager) =>
        Drawn(Villager(villager).Root.Child("bodyRoot/head/db_head/skull/skin")).ForThePicture();

    /// <summary>The middle of what is drawn of a unit.</summary>
    public static Spot Drawn(IKivoUnit unit) => Drawn(unit.Root);

    public static Spot Drawn(Node node) => new(node, node.ToLocal(PictureOf(node).Center));

    /// <summary>The world rectangle around the drawings on and below a node that are shown.</summary>
    public static Rect PictureOf(Node node) =>
        KivoUnits.PictureOf(node) ?? throw new PlaythroughException($"Nothing of '{node}' is drawn.");

    /// <summary>Carries a unit so that the middle of its picture comes onto a place, and lets it go.</summary>
    public void Give(string name, Spot to) => Give(Unit(name), to);

    public void Give(IKivoUnit unit, Spot to) => Carry(PickUp(unit), to.ForThePicture()).Lift();

    /// <summary>
    /// The share of a unit's drawing that shows on the screen now: of its solid pixels on the screen, those that nothing else
    /// drawn later covers. A unit out of view shows nothing. On the room only, what lies under a button or a panel is left out:
    /// the room cannot keep that clear.
    /// </summary>
    public float ShownShare(IKivoUnit unit, bool onRoomOnly = false)
    {
        (int own, List<Vector2> shown) = Shown(unit.Root, alone: false, onRoomOnly);
        return own == 0 ? 0 : (float)shown.Count / own;
    }

    /// <summary>The points of the screen, a few pixels apart, where the drawing of a node shows: solid, under nothing else.</summary>
    public List<Vector2> ShownPoints(Node node) => Shown(node, alone: false).Shown;

    /// <summary>
    /// What hides a unit's drawing where it is solid and does not show: the names of the units drawn over it there, those that
    /// hide most first, each with its share of the hidden points.
    /// </summary>
    public static List<(string Unit, float Share)> HiddenBy(IKivoUnit unit)
    {
        Dictionary<string, int> covers = [];
        (_, _) = Shown(unit.Root, alone: false, hidden: cover =>
        {
            Node? root = UnitOf(cover?.Node);
            string name = Manager.AllUnitDict.Values.FirstOrDefault(candidate => candidate.Root == root)?.KivoUnitCfg.unitName
                ?? cover?.Node.Name ?? "nothing";
            covers[name] = covers.GetValueOrDefault(name) + 1;
        });
        int all = covers.Values.Sum();
        return [.. covers.OrderByDescending(pair => pair.Value).Select(pair => (pair.Key, (float)pair.Value / all))];
    }

    /// <summary>In words, what is drawn in front at a screen point and what a touch there would select, first first.</summary>
    public static string SeenAt(Vector2 point)
    {
        DrawList frame = Runtime.Draw();
        Node? top = UnitOf(Top(point, frame.Quads, frame.Sources)?.Node);
        string drawn = Manager.AllUnitDict.Values.FirstOrDefault(unit => unit.Root == top)?.KivoUnitCfg.unitName ?? "nothing";
        string selected = string.Join(", ", Manager.UnitsAt(point).Select(hit => Name(Manager.AllUnitDict[hit.key])));
        return $"{drawn} is drawn in front there, a touch selects {(selected.Length > 0 ? selected : "nothing")}";
    }

    /// <summary>The same in words.</summary>
    public static string Hiders(IKivoUnit unit) =>
        string.Join(", ", HiddenBy(unit).Select(hider => $"{hider.Unit} {hider.Share:P0}")) is { Length: > 0 } hiders ? hiders : "nothing";

    /// <summary>
    /// A screen point in the middle of what shows of a unit, away from its rim, where a child would press it; null if too
    /// little of it shows on the room.
    /// </summary>
    public static Vector2? ShownMiddle(IKivoUnit unit)
    {
        List<Vector2> shown = Shown(unit.Root, alone: true).Shown.FindAll(IsOnRoom);
        var cells = shown.Select(Cell).ToHashSet();
        for (int rim = 0; rim < RimSteps; rim++)
        {
            HashSet<(int, int)> inner = [.. cells.Where(cell => Neighbours(cell).All(cells.Contains))];
            if (inner.Count == 0)
                break;
            cells = inner;
        }
        if (cells.Count == 0)
            return null;
        Vector2 mean = cells.Aggregate(Vector2.Zero, (sum, cell) => sum + Point(cell)) / cells.Count;
        return cells.Select(Point).MinBy(point => Vector2.DistanceSquared(point, mean));

        static IEnumerable<(int, int)> Neighbours((int X, int Y) cell) =>
            [(cell.X - 1, cell.Y), (cell.X + 1, cell.Y), (cell.X, cell.Y - 1), (cell.X, cell.Y + 1)];
    }

    /// <summary>
    /// How many looked-at points of the screen a node's drawing is solid at, and those at which it shows: with what it carries,
    /// or alone, without the things that lie in it or on it.
    /// </summary>
    static (int Own, List<Vector2> Shown) Shown(Node owner, bool alone, bool onRoomOnly = false, Action<Renderer?>? hidden = null)
    {
        DrawList frame = Runtime.Draw();
        ReadOnlySpan<Quad> quads = frame.Quads;
        ReadOnlySpan<Renderer?> sources = frame.Sources;
        HashSet<(int, int)> own = [];
        List<Vector2> shown = [];
        for (int i = 0; i < quads.Length; i++)
        {
            if (!Owns(sources[i]))
                continue;
            Rect area = quads[i].Bounds.Intersect(quads[i].Clip).Intersect(Screen.Bounds);
            for (int y = (int)MathF.Floor(area.Y / LookStep); y * LookStep < area.Max.Y; y++)
            {
                for (int x = (int)MathF.Floor(area.X / LookStep); x * LookStep < area.Max.X; x++)
                {
                    Vector2 point = Point((x, y));
                    if (quads[i].AlphaAt(point) < DrawList.SolidAlpha || own.Contains((x, y)))
                        continue;
                    Renderer? top = Top(point, quads, sources);
                    if (onRoomOnly && top?.Node.IsWithin(Manager.ShownScene.KivoScene) != true)
                        continue;
                    own.Add((x, y));
                    if (Owns(top))
                        shown.Add(point);
                    else
                        hidden?.Invoke(top);
                }
            }
        }
        return (own.Count, shown);

        bool Owns(Renderer? source) =>
            source is not null && (alone ? UnitOf(source.Node) == owner : source.Node.IsWithin(owner));

    }

    /// <summary>The renderer of the drawing in front at a point.</summary>
    static Renderer? Top(Vector2 point, ReadOnlySpan<Quad> quads, ReadOnlySpan<Renderer?> sources)
    {
        for (int j = quads.Length - 1; j >= 0; j--)
        {
            if (quads[j].AlphaAt(point) >= DrawList.SolidAlpha)
                return sources[j];
        }
        return null;
    }

    /// <summary>The root of the unit that a node is part of.</summary>
    static Node? UnitOf(Node? node) => node is null || node.Tag == AbsKivoView.UnitTag ? node : UnitOf(node.Parent);

    static (int X, int Y) Cell(Vector2 point) => ((int)MathF.Floor(point.X / LookStep), (int)MathF.Floor(point.Y / LookStep));

    static Vector2 Point((int X, int Y) cell) => new((cell.X + 0.5f) * LookStep, (cell.Y + 0.5f) * LookStep);

    /// <summary>
    /// The colour of the picture drawn topmost at a point of the screen, as its texture has it: what is seen there; or, of the
    /// pictures on and below a node only, what that node shows there.
    /// </summary>
    public Color ColorAt(Vector2 point, Node? of = null)
    {
        DrawList frame = Runtime.Draw();
        ReadOnlySpan<Quad> quads = frame.Quads;
        ReadOnlySpan<Renderer?> sources = frame.Sources;
        for (int i = quads.Length - 1; i >= 0; i--)
        {
            bool wanted = of is null || sources[i]?.Node.IsWithin(of) == true;
            if (wanted && quads[i].UvAt(point) is { } uv && quads[i].AlphaAt(point) >= DrawList.SolidAlpha)
                return PixelOf(quads[i].Texture, uv);
        }
        return Color.Clear;
    }

    Color PixelOf(Texture texture, Vector2 uv)
    {
        if (!pixelsOf.TryGetValue(texture, out byte[]? pixels))
            pixelsOf[texture] = pixels = texture.ReadPixels();
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        int at = ((y * texture.Width) + x) * 4;
        return Color.FromBytes(pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
    }
}
