namespace com.fernwick.apps.KivoInteract;

/// <summary>The lamp over the clinic's table. While it is dragged it whirs, and its arm follows the finger.</summary>
public sealed class ClinicDraggableMachine_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>Straight down. Angles are measured from here, so they wrap round behind the arm's mount.</summary>
    static readonly Vector2 BaseDir = -Vector2.UnitY;

    /// <summary>The arm's least and greatest rotation, in degrees.</summary>
    static readonly Vector2 RotateRange = new(-102.7f, -5.68f);

    readonly SpriteRenderer spFront = unit.Root.Require<SpriteRenderer>("front");
    readonly SpriteRenderer spMask = unit.Root.Require<SpriteRenderer>("front/mask");
    readonly SpriteRenderer spBase = unit.Root.Require<SpriteRenderer>("base");

    RoomSound machineClip => field ??= NewSound();

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, spMask, spFront, spBase), ifSaveOrder);

    public override void StateReset()
    {
        base.StateReset();
        machineClip.Stop();
    }

    protected override void AddEvent() => OnDrag(OnBeginDragHandle, OnUpdateHandlePos, OnDragEndHandle);

    void OnBeginDragHandle(KivoGesture gesture) => machineClip.Loop(SoundIds.MachineArm);

    void OnDragEndHandle(KivoGesture gesture) => machineClip.Stop();

    void OnUpdateHandlePos(KivoGesture gesture)
    {
        Node arm = spFront.Node;
        float turn = AngleOf(KivoInteractUtils.ScreenPosToScenePos(gesture.ScreenPos)) - AngleOf(spMask.Node.Position);
        arm.LocalRotation = Mathf.Clamp(Mathf.SignedAngle(arm.LocalRotation) + turn, RotateRange.X, RotateRange.Y);

        float AngleOf(Vector3 point) => Mathf.SignedAngle((point - arm.Position).XY().Heading() - BaseDir.Heading());
    }
}
