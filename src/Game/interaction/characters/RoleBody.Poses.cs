/*
 * Turns each pose that is asked for into limb angles, a tilt of the body, a face and a few flags.
 * SetAsIdleState is the common reset, and StartDragRole and Relax build on it, adding the face
 * they want. Apart from the poses, MoveWithInertia runs every frame and passes the body's movement
 * to the limbs through OnUpdate, as long as ifOpenMoveInertiaEffect is on.
 */
namespace com.fernwick.apps.KivoInteract;

// The body never chooses a pose itself: holders, draggers and the role bar tell it.
public sealed partial class RoleBody
{
    const float ANIM_HANGUP_L_BODYROOT_ROTATION = 7.9f;
    /// <summary>
    /// Past the level limit of 93.563 that ReachFor keeps to, so the hanging poses set Angle
    /// directly, without the clamp.
    /// </summary>
    const float ANIM_HANGUP_L_ARM_ROTATION = -70.4f;
    const float ANIM_HANGUP_R_BODYROOT_ROTATION = -7.9f;
    const float ANIM_HANGUP_R_ARM_ROTATION = 70.4f;
    const float ANIM_SEATED_L_LEG_ROTATION = -22.08f;

    Vector3 latestRolePos;

    public event Action<Vector3, Vector3>? OnUpdate;

    public bool IfLying { get; private set; }

    public bool IfHanging { get; private set; }

    /// <summary>
    /// Has no field of its own: it is the inverse of the legs' ifInertiaValid. The setter writes
    /// both legs alike, so reading the left one is enough.
    /// </summary>
    public bool ifSeated
    {
        get => !leftLeg.ifInertiaValid;
        private set => leftLeg.ifInertiaValid = rightLeg.ifInertiaValid = !value;
    }

    public bool ifOpenMoveInertiaEffect { get; set; }

    public void PlayHappyAnim(int times) => Head.PlayHappyAnim(times);

    public void PlayIdleAnim(int times) => Head.PlayIdleAnim(times);

    public void StartDragRole()
    {
        // The reset that follows leaves the face alone, so the happy clip plays on.
        PlayHappyAnim(0);
        SetAsIdleState();
    }

    /// <summary>
    /// A character who was laid down during the drag keeps the sleeping face.
    /// </summary>
    public void EndDragRole()
    {
        if (!IfLying)
            PlayIdleAnim(0);
    }

    /// <summary>Back to standing, with the everyday face.</summary>
    public void Relax(bool sway)
    {
        PlayIdleAnim(0);
        SetAsIdleState();
        ifOpenMoveInertiaEffect = sway;
    }

    public void SetAsIdleState()
    {
        ifSeated = IfLying = IfHanging = false;
        // With nothing reached for, ArmRaisedFor no longer promises the thing to a hand.
        reaching = null;
        BodyRoot.LocalRotation = 0;
        foreach (RoleLimb limb in limbs)
            limb.Angle = limb.OrginZVal;
        Log.Info("正常了");
    }

    /// <summary>
    /// The legs mirror each other, at -22.08 and 22.08, which is inside their swing of 25.
    /// </summary>
    public void SetAsSeatedState() =>
        (ifSeated, leftLeg.Angle, rightLeg.Angle) = (true, ANIM_SEATED_L_LEG_ROTATION, -ANIM_SEATED_L_LEG_ROTATION);

    /// <summary>
    /// Leaves the angles of the legs as they are; SetAsIdleState is what sets them straight.
    /// </summary>
    public void StandupFromSeatedState()
    {
        ifSeated = false;
        Log.Info("坐立状态下站起");
    }

    public void SetAsLyingState()
    {
        IfLying = true;
        Head.PlaySleepAnim();
        Log.Info("躺下了");
    }

    public void SetStandUpFromLyingState(Action? finishHandle = null)
    {
        IfLying = false;
        // Runs at once, and already sees IfLying as false.
        finishHandle?.Invoke();
    }

    /// <summary>
    /// Hanging on the left raises the right arm, and the other way round.
    /// </summary>
    public void SetAsHangupLState()
    {
        (IfHanging, BodyRoot.LocalRotation, rightArm.Angle) = (true, ANIM_HANGUP_L_BODYROOT_ROTATION, ANIM_HANGUP_L_ARM_ROTATION);
        Log.Info("left");
    }

    public void SetAsHangupRState()
    {
        (IfHanging, BodyRoot.LocalRotation, leftArm.Angle) = (true, ANIM_HANGUP_R_BODYROOT_ROTATION, ANIM_HANGUP_R_ARM_ROTATION);
        Log.Info("right");
    }

    /// <summary>Hangs by one raised hand, which is brought to a world x and, if given, a world y.</summary>
    public void HangUp(bool left, float x, float? y)
    {
        if (left)
            SetAsHangupLState();
        else
            SetAsHangupRState();
        Log.Info("挂了挂了");
        // Read after the pose is set, because the tilt and the arm both move the hand. With the
        // hand at x 2 and a wanted x of 5, the whole character shifts by 3; without a y the height
        // changes by 0.
        Vector3 hand = (left ? rightArm : leftArm).HandRoot.Position;
        RoleRoot.Position += new Vector3(x - hand.X, (y ?? hand.Y) - hand.Y, 0);
        // Otherwise the sway would ease the raised arm back to its rest angle.
        ifOpenMoveInertiaEffect = false;
    }

    void MoveWithInertia()
    {
        Vector3 position = RoleRoot.LocalToWorld.Translation.WithZ(), moveDelta = position - latestRolePos;
        // Kept up to date even while the sway is off, so that turning it on does not count all the
        // movement since as one big step.
        latestRolePos = position;
        if (ifOpenMoveInertiaEffect)
            OnUpdate?.Invoke(position, moveDelta);
    }
}
