namespace Kivo.Tools.Harness;

// A path names an active node by the end of its full path: "close", or "Settings/close" where that is not enough.
public sealed partial class Playthrough
{
    const float PanelPatience = 10;

    // Fractions of a rectangle, its middle first.
    static readonly float[] Aims = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    /// <summary>The active nodes that a path names.</summary>
    public IEnumerable<Node> FindAll(string path) => World.Roots
        .Where(root => root.Active)
        .SelectMany(root => root.Subtree(includeInactive: false))
        .Where(node => path.EndsWith(node.Name, StringComparison.Ordinal))
        .Where(node => $"/{node}".EndsWith($"/{path}", StringComparison.Ordinal));

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlaythroughException($"'{path}' is not showing.");

    public bool IsShowing(string path) => FindAll(path).Any();

    /// <summary>Whether a touch could reach a panel's node now.</summary>
    public bool CanTap(string path) => Reach(FindAll(path)) is not null;

    /// <summary>Taps a panel's node as soon as a touch can reach it, as a player would wait for it to slide in.</summary>
    public void TapPanel(string path) => Tap(AwaitReach(() => FindAll(path), path));

    public void TapPanel(Node node) => Tap(AwaitReach(() => [node], node.ToString()));

    static Vector2? Reach(Node node, Vector2 point) =>
        Screen.Bounds.Contains(point) && Canvas.TargetAt(point)?.IsWithin(node) == true ? point : null;

    Vector2 AwaitReach(Func<IEnumerable<Node>> candidates, string name)
    {
        Vector2? point = null;
        WaitUntil(() => (point = Reach(candidates())) is not null, PanelPatience,
            $"'{name}' to show with nothing in front of it");
        return point.GetValueOrDefault();
    }

    Vector2? Reach(IEnumerable<Node> candidates) => (
        from node in candidates
        from part in node.Subtree(includeInactive: false).OfType<RectNode>()
        from x in Aims
        from y in Aims
        select Reach(node, ScreenPoint(part, part.Rect.Min + part.Size * new Vector2(x, y))))
        .FirstOrDefault(point => point is not null);
}
