namespace Kivo.Engine;

/// <summary>
/// Draws the rectangle nodes below it in hierarchy order, all at its own place in the drawing order,
/// and finds what a touch hits.
/// </summary>
public sealed class Canvas : Sortable
{
    static readonly List<Canvas> Live = [];

    /// <summary>Everything that takes touches under a screen point, front to back.</summary>
    public static List<Node> TargetsAt(Vector2 screen)
    {
        List<Node> targets = [];
        foreach (Canvas canvas in Live.OrderBy(c => CameraOf(c.Node)?.Depth).ThenBy(c => c.SortKey))
        {
            if (canvas.Node is RectNode root && CameraOf(root) is { } camera)
                Probe(root, camera.ScreenToWorldPoint(screen), targets);
        }
        targets.Reverse();
        return targets;
    }

    public static Node? TargetAt(Vector2 screen) => TargetsAt(screen).FirstOrDefault();

    /// <summary>Whether a child belongs to its parent's canvas and shows.</summary>
    internal static bool Covers(Node child) => child is RectNode { Active: true } && child.GetComponent<Canvas>() is null;

    internal static Camera? CameraOf(Node node)
    {
        foreach (Camera camera in Camera.Live)
        {
            if (Layers.Includes(camera.CullingMask, node.Layer))
                return camera;
        }
        return null;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    static void Probe(RectNode node, Vector2 world, List<Node> targets)
    {
        bool inside = node.ContainsWorldPoint(world);
        if (node.Components.Any(c => c is Graphic graphic && graphic.TakesTouchAt(world, inside)))
            targets.Add(node);
        if (node.ClipsChildren && !inside)
            return;
        foreach (Node child in node.ChildList.Where(Covers))
            Probe((RectNode)child, world, targets);
    }
}
