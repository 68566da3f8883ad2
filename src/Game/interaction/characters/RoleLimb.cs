namespace com.fernwick.apps.KivoInteract;

/// <summary>An arm or a leg. It trails behind when the character is moved, and then swings back to rest.</summary>
public abstract class RoleLimb(Node bodyRoot, float restAngle, Vector2 rotateRange) : RoleBodyPartBase(bodyRoot)
{
    const float ROLE_MOVE_SMOOTH_TIME = 0.01f;
    const float ROLE_RESET_SMOOTH_TIME = 0.02f;

    /// <summary>Degrees of swing for each world unit moved.</summary>
    const float ROLE_ROTATE_RATIO = 5;

    /// <summary>The movement in one step below which the character counts as still.</summary>
    const float ROLE_ROTATE_THRESHOLD = 0.02f;

    float moveVelocity, resetVelocity;

    public float OrginZVal => restAngle;

    public float Angle
    {
        get => BodyRoot.LocalRotation;
        set => BodyRoot.LocalRotation = value;
    }

    public void MoveWithInertia(float movedX)
    {
        bool still = MathF.Abs(movedX) <= ROLE_ROTATE_THRESHOLD;
        if (still && Mathf.Approximately(Angle, restAngle))
            return;
        float target = still
            ? Mathf.SmoothDamp(Angle, restAngle, ref resetVelocity, ROLE_RESET_SMOOTH_TIME)
            : WithinRange(Angle - ROLE_ROTATE_RATIO * movedX);
        Angle = Mathf.SmoothDamp(Angle, target, ref moveVelocity, ROLE_MOVE_SMOOTH_TIME);
    }

    protected float WithinRange(float angle) => Mathf.Clamp(angle, rotateRange.X, rotateRange.Y);
}
