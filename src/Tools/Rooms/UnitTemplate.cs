namespace Kivo.Tools.Rooms;

/// <summary>
/// Gives a unit's drawing the nodes and colliders that its behaviours look for, where the artist left them out.
/// </summary>
static class UnitTemplate
{
    public const string Collider = "collider";

    /// <summary>The side of the smallest thing that a small child can be sure to hit, in pixels.</summary>
    const float SmallestTarget = 110;

    /// <summary>How far above a seat a villager's feet may be when they are let go.</summary>
    const float SeatReach = 90;

    public static NodeData Build(UnitSource unit)
    {
        NodeData root = unit.Drawing?.Root.Clone() ?? new NodeData(unit.Name, unit.Settings.Place);
        if (unit.Find("area") is { } area)
        {
            Vector2 offset = (area.Rect.Center - unit.At) * new Vector2(1, -1);
            root.Ensure("surface").Marks.Add(Mark.Box(MarkKind.Surface, Rect.Around(offset, area.Rect.Size)));
        }
        if (unit.Find("holder") is { } holder)
            AddHoldAreas(root, holder);
        if (unit.Find("placer") is not null || unit.Find("on") is not null)
        {
            root.Ensure($"placeRoot/{HoldNodes.Point}");
            root.Ensure($"placeRoot/{HoldNodes.Polygon}");
        }
        if (unit.Find("dragger") is { } dragger)
            AddTarget(root, dragger.Find("collider")?.Text ?? Collider, unit);
        else if (unit.Find("touch")?.Bool == true)
            AddTarget(root, Collider, unit);
        return root;
    }

    static void AddHoldAreas(NodeData root, Yaml holder)
    {
        if (root.Find("seat") is { } seat && root.Find("trigger") is null && root.VisibleBounds() is { } bounds)
        {
            Rect reach = bounds.Union(new Rect(seat.Transform.Translation, new Vector2(0, SeatReach)));
            root.Ensure("trigger").Marks.Add(new Mark(MarkKind.Hit, Generous(reach)));
        }
        MoveUnderHoldRoot(root, "surface", HoldNodes.Polygon);
        MoveUnderHoldRoot(root, "seat", HoldNodes.Point);
        root.Ensure("holdRoot");
        foreach (Yaml area in holder.All("areas").Where(area => HoldNodes.NameIn(root, area.Text) == ""))
            root.Ensure($"holdRoot/{area.Text}/items");
    }

    /// <summary>
    /// The hold root takes the marker's place among its siblings, which is the depth at which held things are drawn.
    /// </summary>
    static void MoveUnderHoldRoot(NodeData root, string marker, string area)
    {
        if (root.Find(marker) is not { } node)
            return;
        if (root.Find("holdRoot") is null)
            root.Children.Insert(root.Children.IndexOf(node), new NodeData("holdRoot", node.Place));
        root.Children.Remove(node);
        root.Ensure($"holdRoot/{area}").Children.Insert(0, node);
    }

    static void AddTarget(NodeData root, string path, UnitSource unit)
    {
        if (root.Find(path) is not { Marks.Count: > 0 })
        {
            Mark? drawn = root.Marks.Find(mark => mark.Kind == MarkKind.Hit);
            Rect? bounds = root.VisibleBounds();
            root.Marks.RemoveAll(mark => mark == drawn);
            Mark target = drawn ?? new Mark(MarkKind.Hit, bounds ?? throw unit.Settings.Error("there is nothing here to touch"));
            root.Ensure(path).Marks.Add(target);
        }
        List<Mark> marks = root.Find(path)!.Marks;
        if (marks[0].Points is null)
            marks[0] = marks[0] with { Bounds = Generous(marks[0].Bounds) };
    }

    static Rect Generous(Rect bounds) => Rect.Around(bounds.Center, Vector2.Max(bounds.Size, new Vector2(SmallestTarget)));
}
