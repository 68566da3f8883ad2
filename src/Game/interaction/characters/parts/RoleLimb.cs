namespace com.fernwick.apps.KivoInteract;

/// <summary>An arm or a leg. It trails behind when the character is moved, and then swings back to rest.</summary>
public abstract class RoleLimb(Node bodyRoot, EBodyDirection side) : RoleDressedPart(bodyRoot, side)
{
    const float ROLE_MOVE_SMOOTH_TIME = 0.01f;
    const float ROLE_RESET_SMOOTH_TIME = 0.02f;

    /// <summary>Degrees of swing for each world unit moved.</summary>
    const float ROLE_ROTATE_RATIO = 5;

    /// <summary>The movement in one step below which the character counts as still.</summary>
    const float ROLE_ROTATE_THRESHOLD = 0.02f;

    float moveVelocity, resetVelocity;

    /// <summary>The angle at rest.</summary>
    public abstract float OrginZVal { get; }

    /// <summary>The lowest and highest angle of a swing.</summary>
    public abstract Vector2 RotateRange { get; }

    public float Angle
    {
        get => BodyRoot.LocalRotation;
        set => BodyRoot.LocalRotation = value;
    }

    public virtual void MoveWithInertia(Vector3 position, Vector3 moveDelta)
    {
        bool still = MathF.Abs(moveDelta.X) <= ROLE_ROTATE_THRESHOLD;
        if (still && Mathf.Approximately(Angle, OrginZVal))
            return;
        float target = still
            ? Mathf.SmoothDamp(Angle, OrginZVal, ref resetVelocity, ROLE_RESET_SMOOTH_TIME)
            : WithinRange(Angle - ROLE_ROTATE_RATIO * moveDelta.X);
        Angle = Mathf.SmoothDamp(Angle, target, ref moveVelocity, ROLE_MOVE_SMOOTH_TIME);
    }

    protected float WithinRange(float angle) => Mathf.Clamp(angle, RotateRange.X, RotateRange.Y);
}
