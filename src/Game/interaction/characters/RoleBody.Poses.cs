namespace com.fernwick.apps.KivoInteract;

// The body never chooses a pose itself: holders, draggers and the role bar tell it.
public sealed partial class RoleBody
{
    const float HangingTilt = 7.9f;
    const float HangingArmAngle = 70.4f;
    const float SeatedLegAngle = 22.08f;

    float latestRoleX;

    public bool IfLying { get; private set; }

    public bool IfHanging { get; private set; }

    public bool ifSeated { get; private set; }

    /// <summary>Whether the limbs swing when the character is moved, and come back to rest when it is not.</summary>
    public bool ifOpenMoveInertiaEffect { get; set; }

    public void PlayHappyAnim(int times) => Head.PlayHappyAnim(times);

    public void PlayIdleAnim(int times) => Head.PlayIdleAnim(times);

    public void StartDragRole()
    {
        PlayHappyAnim(0);
        SetAsIdleState();
    }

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
        bodyRoot.LocalRotation = 0;
        foreach (RoleLimb limb in (ReadOnlySpan<RoleLimb>)[leftArm, rightArm, leftLeg, rightLeg])
            limb.Angle = limb.OrginZVal;
    }

    public void SetAsSeatedState() => (ifSeated, leftLeg.Angle, rightLeg.Angle) = (true, -SeatedLegAngle, SeatedLegAngle);

    public void StandupFromSeatedState() => ifSeated = false;

    public void SetAsLyingState()
    {
        IfLying = true;
        Head.PlaySleepAnim();
    }

    public void SetAsHangupLState() => (IfHanging, bodyRoot.LocalRotation, rightArm.Angle) = (true, HangingTilt, -HangingArmAngle);

    public void SetAsHangupRState() => (IfHanging, bodyRoot.LocalRotation, leftArm.Angle) = (true, -HangingTilt, HangingArmAngle);

    /// <summary>Hangs by one raised hand, which is brought to a world x and, if given, a world y.</summary>
    public void HangUp(bool left, float x, float? y)
    {
        if (left)
            SetAsHangupLState();
        else
            SetAsHangupRState();
        Vector3 hand = (left ? rightArm : leftArm).HandRoot.Position;
        roleRoot.Position += new Vector3(x - hand.X, y - hand.Y ?? 0, 0);
        ifOpenMoveInertiaEffect = false;
    }

    void MoveWithInertia()
    {
        float x = roleRoot.LocalToWorld.Translation.X, moved = x - latestRoleX;
        latestRoleX = x;
        if (!ifOpenMoveInertiaEffect)
            return;
        leftArm.MoveWithInertia(moved);
        rightArm.MoveWithInertia(moved);
        if (ifSeated)
            return;
        leftLeg.MoveWithInertia(moved);
        rightLeg.MoveWithInertia(moved);
    }
}
