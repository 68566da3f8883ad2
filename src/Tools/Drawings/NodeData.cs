namespace Kivo.Tools.Drawings;

/// <summary>A node of a template as the compiler holds it, in pixels with y up.</summary>
public sealed class NodeData(string name, SourcePlace place)
{
    public string Name { get; set; } = name;

    public SourcePlace Place => place;

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public bool Active { get; set; } = true;

    public float Opacity { get; set; } = 1;

    public string? Layer { get; set; }

    /// <summary>Its own shapes.</summary>
    public Art? Art { get; set; }

    /// <summary>The picture that its renderer starts with in place of own shapes; "" for an empty renderer.</summary>
    public string? SpriteName { get; set; }

    /// <summary>In a panel: the lowest and highest anchor.</summary>
    public Rect? Anchors { get; set; }

    public bool TakesTouches { get; set; } = true;

    public List<Mark> Marks { get; private set; } = [];

    /// <summary>The entries of its metadata.</summary>
    public OrderedDictionary<string, Yaml> Components { get; private set; } = [];

    public List<NodeData> Children { get; private set; } = [];

    public Rect? Frame => Marks.Find(mark => mark.Kind == MarkKind.Frame)?.Bounds;

    public NodeData Clone()
    {
        var copy = (NodeData)MemberwiseClone();
        copy.Marks = [.. Marks];
        copy.Components = new(Components);
        copy.Children = [.. Children.Select(child => child.Clone())];
        return copy;
    }

    /// <summary>This node and all below it, parents first, each with its path and its transform as seen from this one.</summary>
    public IEnumerable<(NodeData Node, string Path, Matrix3x2 ToHere)> Subtree(bool includeInactive = true) =>
        Children.Where(child => includeInactive || child.Active)
            .SelectMany(child => child.Subtree(includeInactive).Select(found =>
                (found.Node, found.Path == "" ? child.Name : $"{child.Name}/{found.Path}", found.ToHere * child.Transform)))
            .Prepend((this, "", Matrix3x2.Identity));

    public NodeData? Find(string path)
    {
        NodeData? node = this;
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = node?.Children.Find(child => child.Name == step);
        return node;
    }

    /// <summary>The node at a path, made where it is missing.</summary>
    public NodeData Ensure(string path)
    {
        NodeData node = this;
        foreach (string step in path.Split('/'))
        {
            if (node.Find(step) is null)
                node.Children.Add(new NodeData(step, place));
            node = node.Find(step)!;
        }
        return node;
    }

    /// <summary>The bounds of all that shows at first; null if nothing does.</summary>
    public Rect? VisibleBounds() => Subtree(includeInactive: false)
        .Where(found => found.Node.Art is { Pixels.Bounds.IsEmpty: false } && !found.Node.Components.ContainsKey("particles"))
        .Select(found => (Rect?)found.Node.Art!.Pixels.Bounds.Transform(found.ToHere))
        .Aggregate((Rect?)null, (all, one) => all?.Union(one!.Value) ?? one);
}
