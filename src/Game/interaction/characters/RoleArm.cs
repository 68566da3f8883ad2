namespace com.fernwick.apps.KivoInteract;

/// <summary>An arm. It is drawn pointing up, and turns between hanging at the side and held out level.</summary>
public sealed class RoleArm(Node bodyRoot, EBodyDirection side) : RoleLimb(
    bodyRoot,
    restAngle: side == EBodyDirection.Left ? Hanging : -Hanging,
    rotateRange: side == EBodyDirection.Left ? new(Level, Hanging) : new(-Hanging, -Level))
{
    const float Hanging = 153.7f;
    const float Level = 93.563f;

    public EBodyDirection DirType => side;

    public Node HandRoot { get; } = bodyRoot.Child("unit/hand");

    public Vector2 WayTo(Vector3 position) => (position - BodyRoot.Position).XY();

    /// <summary>Points at something below the shoulder, and is held out level for anything higher.</summary>
    public void ReachFor(Vector3 position)
    {
        Vector2 way = WayTo(position);
        Angle = WithinRange(MathF.CopySign(Vectors.Angle(Vector2.UnitY, way), OrginZVal));
    }
}
