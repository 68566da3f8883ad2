namespace com.fernwick.apps.KivoInteract;

/// <summary>An arm. It is drawn pointing up, and turns between hanging at the side and held out level.</summary>
public sealed class RoleArm(Node bodyRoot, EBodyDirection side) : RoleLimb(bodyRoot, side), IBodyArm
{
    const string NODE_HAND_NAME = "hand";
    const float Hanging = 153.7f;
    const float Level = 93.563f;
    const float VisiblyRaised = 10;

    public override EBodyPart BodyType => EBodyPart.Arm;

    public override float OrginZVal => DirType == EBodyDirection.Left ? Hanging : -Hanging;

    public override Vector2 RotateRange => DirType == EBodyDirection.Left ? new(Level, Hanging) : new(-Hanging, -Level);

    public Node HandRoot { get; } = bodyRoot.Child($"{KivoRoleView.NODE_SPUNIT_NAME}/{NODE_HAND_NAME}");

    public Func<int, int>? HandheldReorder { get; set; }

    /// <summary>Whether it is lifted from where it hangs by enough to be seen.</summary>
    public bool IsRaised => MathF.Abs(Angle - OrginZVal) >= VisiblyRaised;

    public Vector2 WayTo(Vector3 position) => (position - BodyRoot.Position).XY();

    /// <summary>Points at something below the shoulder, and is held out level for anything higher.</summary>
    public void ReachFor(Vector3 position) =>
        Angle = WithinRange(MathF.CopySign(Vectors.Angle(Vector2.UnitY, WayTo(position)), OrginZVal));
}
