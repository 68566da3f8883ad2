/*
 * Answers world-space questions by converting to the node's space and taking off Offset, so that
 * subclasses describe their shape without it. Enabling lists the collider in Physics.Colliders,
 * which rays and bodies search; disabling takes it out.
 */
namespace Kivo.Engine;

/// <summary>A shape on a node, in the node's own space.</summary>
public abstract class Collider : Component
{
    public Vector2 Offset { get; set; }

    public ColliderKind Kind { get; set; }

    /// <summary>The upright bounds in the world.</summary>
    public Rect Bounds => new Rect(LocalBounds.Min + Offset, LocalBounds.Size).Transform(Node.LocalToWorld);

    private protected abstract Rect LocalBounds { get; }

    public bool Contains(Vector2 world) => !Node.IsFlat && ContainsLocal(Node.ToLocal(world) - Offset);

    /// <summary>The point of the outline that is nearest to a world point.</summary>
    public Vector2 NearestEdgePoint(Vector2 world) => Node.ToWorld(NearestLocal(Node.ToLocal(world) - Offset) + Offset);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>
    /// Needs at least one corner. Starting from the last one makes the closing side the first to be
    /// measured.
    /// </summary>
    private protected static Vector2 NearestOnOutline(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        Vector2 best = corners[0], from = corners[^1];
        foreach (Vector2 to in corners)
        {
            Vector2 edge = to - from;
            // Clamping keeps the projection on the side: from (0, 0) to (4, 0), the point (5, 1)
            // gives 20/16, cut to 1, so (4, 0). The floor avoids 0/0 when two corners coincide.
            Vector2 near = from + edge * Mathf.Clamp01(Vector2.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f));
            if (Vector2.DistanceSquared(near, point) < Vector2.DistanceSquared(best, point))
                best = near;
            from = to;
        }
        return best;
    }

    private protected abstract bool ContainsLocal(Vector2 point);

    private protected abstract Vector2 NearestLocal(Vector2 point);
}
