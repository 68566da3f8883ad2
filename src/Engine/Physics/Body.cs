namespace Kivo.Engine;

/// <summary>
/// Makes a node with a <see cref="CircleCollider"/> slide along solid colliders and report the triggers it enters.
/// </summary>
public sealed class Body : Component
{
    const int Passes = 4;
    const float Slack = 0.002f;

    readonly List<Collider> near = [];
    readonly HashSet<Collider> touching = [];
    CircleCollider? circle;

    CircleCollider Circle => circle ??= Node.Require<CircleCollider>();

    Vector2 Center => Node.ToWorld(Circle.Offset);

    float Radius => Circle.Radius * MathF.Abs(Node.LossyScale.X);

    /// <summary>Moves by a world offset shorter than the radius, as far as solid things allow.</summary>
    public void Move(Vector2 offset)
    {
        Vector3 before = Node.Position;
        Node.Position = before + offset.WithZ();
        FindNear(ColliderKind.Solid, 2 * Radius);
        for (int pass = 0; pass < Passes; pass++)
        {
            if (!PushOutOfSolids())
                return;
        }
        // Still squeezed: the gap is narrower than the body.
        Node.Position = before;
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
