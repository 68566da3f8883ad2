namespace Kivo.Engine;

/// <summary>
/// Makes a node with a <see cref="CircleCollider"/> slide along solid colliders and report the triggers it enters.
/// </summary>
public sealed class Body : Component
{
    const int Passes = 4;
    const float Slack = 0.002f;

    /// <summary>The share of a move that, made no more, counts as being stopped.</summary>
    const float Blocked = 0.25f;

    /// <summary>How many places at each side, out to the radius, a stopped body tries for a way on.</summary>
    const int Probes = 4;

    readonly List<Collider> near = [];
    readonly HashSet<Collider> touching = [];
    CircleCollider? circle;

    CircleCollider Circle => circle ??= Node.Require<CircleCollider>();

    Vector2 Center => Node.ToWorld(Circle.Offset);

    float Radius => Circle.Radius * MathF.Abs(Node.LossyScale.X);

    /// <summary>
    /// Moves by a world offset shorter than the radius, as far as solid things allow. Stopped head-on by the side of a thing
    /// whose corner is within half the body's width, the body steps sideways towards the corner, as a walker would, rather
    /// than stand against it.
    /// </summary>
    public void Move(Vector2 offset)
    {
        Vector3 before = Node.Position;
        float length = offset.Length();
        Slide(before, offset);
        // Sliding along a wall is moving on; only a body that has hardly moved looks for a corner.
        if (Vector3.Distance(Node.Position, before) > length * Blocked || length == 0)
            return;
        Vector3 ahead = Node.Position;
        Vector2 across = new(-offset.Y / length, offset.X / length);
        for (int probe = 1; probe <= Probes; probe++)
        {
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                Vector3 aside = before + (across * side * Radius * probe / Probes).WithZ();
                if (Slide(aside, offset) > length * Blocked)
                {
                    Slide(before, across * side * length);
                    return;
                }
            }
        }
        Node.Position = ahead;
    }

    /// <summary>Moves from a place by an offset and out of what is solid; returns how far forwards that took the body.</summary>
    float Slide(Vector3 from, Vector2 offset)
    {
        Node.Position = from + offset.WithZ();
        FindNear(ColliderKind.Solid, 2 * Radius);
        for (int pass = 0; pass < Passes; pass++)
        {
            if (!PushOutOfSolids())
                return Vector2.Dot((Node.Position - from).XY(), offset.Normalized());
        }
        // Still squeezed: the gap is narrower than the body.
        Node.Position = from;
        return 0;
    }

    /// <summary>How far a collider is from the edge of the body; less than zero while they overlap.</summary>
    public float GapTo(Collider other) =>
        other.Contains(Center) ? -Radius : Vector2.Distance(Center, other.NearestEdgePoint(Center)) - Radius;

    protected internal override void LateUpdate()
    {
        if (!Layers.Includes(Camera.SeenLayers(), Node.Layer))
            return;
        FindNear(ColliderKind.Trigger, Radius);
        near.RemoveAll(trigger => GapTo(trigger) >= 0);
        touching.IntersectWith(near);
        foreach (Collider trigger in near)
        {
            if (!touching.Add(trigger))
                continue;
            Announce(trigger, Circle);
            Announce(Circle, trigger);
        }
    }

    static void Announce(Collider own, Collider other)
    {
        foreach (Component listener in own.Node.Components.Where(c => c.IsActiveAndEnabled).ToList())
            Faults.Guard(listener, c => c.OnTriggerEnter(other));
    }

    void FindNear(ColliderKind kind, float reach)
    {
        near.Clear();
        Rect area = Rect.Around(Center, new Vector2(2 * reach));
        foreach (Collider collider in Physics.Colliders)
        {
            bool isCandidate = collider.Kind == kind && collider.Node.Layer == Node.Layer && collider != Circle;
            if (isCandidate && collider.Bounds.Overlaps(area))
                near.Add(collider);
        }
    }

    bool PushOutOfSolids()
    {
        bool pushed = false;
        foreach (Collider solid in near)
        {
            Vector2 push = Overlap(solid);
            Node.Position += push.WithZ();
            pushed |= push.Length() > Slack;
        }
        return pushed;
    }

    /// <summary>The shortest move that takes the circle out of a collider; zero if it is clear of it.</summary>
    Vector2 Overlap(Collider other)
    {
        Vector2 center = Center, away = center - other.NearestEdgePoint(center);
        if (other.Contains(center))
            return -away - away.Normalized() * Radius;
        return away.Normalized() * MathF.Max(0, Radius - away.Length());
    }
}
