namespace Kivo.Engine;

// Nodes move, turn and scale in the plane. Depth (z) is simply added up along the hierarchy.
public partial class Node
{
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    float localRotation;
    Matrix3x2 localToWorld;
    bool stale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Degrees anticlockwise, as last set: it is not wrapped into any range.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => new(LocalToWorld.Translation, Depth);
        set => LocalPosition = Parent is null ? value : new Vector3(Parent.ToLocal(value.XY()), value.Z - Parent.Depth);
    }

    public float Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation + Parent.Handedness * localRotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of all scales down to this node; exact unless a turned node is scaled unevenly.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (stale)
            {
                Vector2 x = localRotation == 0 ? Vector2.UnitX : Vectors.FromHeading(localRotation);
                var local = new Matrix3x2(
                    x.X * localScale.X, x.Y * localScale.X,
                    -x.Y * localScale.Y, x.X * localScale.Y,
                    localPosition.X, localPosition.Y);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                stale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>Whether the node is scaled to nothing, and so can be neither seen nor hit.</summary>
    public bool IsFlat => MathF.Abs(LocalToWorld.GetDeterminant()) < 1e-12f;

    float Depth => localPosition.Z + (Parent?.Depth ?? 0);

    float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    /// <summary>A world point in this node's own space; the origin for a node that <see cref="IsFlat"/>.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        !IsFlat && Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    void Invalidate()
    {
        // A stale node never has a fresh descendant, so the walk can stop here.
        if (stale)
            return;
        stale = true;
        foreach (Node child in children)
            child.Invalidate();
    }
}
