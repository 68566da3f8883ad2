namespace com.fernwick.apps.KivoInteract;

// The camera glides sideways through the room, and the room itself rises to make way for the role bar.
public sealed partial class KivoInteractManager
{
    const float CAM_MOVE_SMOOTH_TIME = 0.15f;

    /// <summary>How far ahead of the camera its target is put, in world units for each pixel of a pan.</summary>
    const float CAM_MOVE_RATIO = 0.12f;

    /// <summary>The width in pixels of the band at each side of the screen in which a carried unit scrolls the room.</summary>
    const float VIEWPORT_BORDER_THRESHOULD = 300;
    const float CAM_INBORDER_MOVE_VELOCITY = 0.03f;
    const float CAM_INBORDER_ACCELERATE = 0.25f;

    /// <summary>How far the camera springs back from either end of the room.</summary>
    const float DRAG_OUTOFBORDER_RANGE = 1.2f;

    const float RaisedPixels = 121;
    const float RaiseTime = 0.2f;

    static readonly Vector3 OriginSceneOffset = AbsKivoScene.Default_Scene_Local_Pos;

    float cameraMoveVelocity;
    Vector2 panDelta;
    Tween? sceneTweener;

    /// <summary>The lowest and highest x of the camera, as the room on show has them for the standard screen.</summary>
    public Vector2 CameraMoveRange { get; private set; }

    /// <summary>The same for this screen.</summary>
    public Vector2 CameraAdaptRealRange { get; private set; }

    public float TargetCamPosX { get; private set; }

    /// <summary>How far the room is raised, or is being raised, in world units.</summary>
    public float MoveOffset { get; private set; }

    /// <summary>Pixels per world unit.</summary>
    public float DragMoveRatio => Screen.Height / KivoCam.OrthographicSize / 2;

    /// <summary>The screen x between which a carried unit does not scroll the room.</summary>
    public static Vector2 CamBorderCheckRange => new(VIEWPORT_BORDER_THRESHOULD, Screen.Width - VIEWPORT_BORDER_THRESHOULD);

    /// <summary>Makes the room follow a movement in pixels, keeping the camera a margin away from the ends.</summary>
    public void MoveCamera(Vector2 delta, float offset)
    {
        if (!curSceneShowState)
            return;
        Vector2 range = KivoInteractUtils.Shrink(CameraAdaptRealRange, offset);
        TargetCamPosX = Mathf.Clamp(KivoCam.Node.LocalPosition.X - CAM_MOVE_RATIO * delta.X, range.X, range.Y);
    }

    /// <summary>Scrolls towards a finger that is near a side of the screen, the faster the nearer it is.</summary>
    public void ScrollAtEdge(float screenX)
    {
        float depth = Mathf.Clamp(screenX, CamBorderCheckRange.X, CamBorderCheckRange.Y) - screenX;
        if (depth == 0)
            return;
        float speed = MathF.Abs(depth) / VIEWPORT_BORDER_THRESHOULD * CAM_INBORDER_ACCELERATE + CAM_INBORDER_MOVE_VELOCITY;
        MoveCamera(new Vector2(MathF.CopySign(speed, depth) * DragMoveRatio, 0), DRAG_OUTOFBORDER_RANGE);
    }

    void SetUpCamera()
    {
        subscriptions.EveryFrame(FollowTarget);
        subscriptions.On(EGameEvent.KIVOSCENE_MOVE_UP, () => MoveKivoScene(up: true));
        subscriptions.On(EGameEvent.KIVOSCENE_MOVE_DOWN, () => MoveKivoScene(up: false));
        subscriptions.On(EGameEvent.RESET_KIVOSCENE_STATE, ResetSceneHeight);
        subscriptions.On(EGameEvent.SEND_SWIPE_START_EVENT, BeginPan);
        subscriptions.On<Vector2>(EGameEvent.SEND_SWIPPING_EVENT, Pan);
        subscriptions.On<Vector2>(EGameEvent.SEND_SWIPE_END_EVENT, EndPan);
        subscriptions.On<DeviceOrientation>(EGameEvent.CHANGE_SCREEN_ORIENTATION, to => Modules.Gui.FitViewport(KivoCam, to));
        EGameEvent.CHANGE_SCREEN_ORIENTATION.Send(Phone.Orientation);
    }

    void PlaceCamera(IKivoScene scene)
    {
        TargetCamPosX = scene.InitSceneCamera(KivoCam, out Vector2 range, out Vector2 realRange).X;
        (CameraMoveRange, CameraAdaptRealRange, cameraMoveVelocity) = (range, realRange, 0);
    }

    void BeginPan() => panDelta = Vector2.Zero;

    // A finger is not reported on every step. Without the averaging, each gap would stop the camera dead.
    void Pan(Vector2 delta) => MoveCamera(panDelta = (panDelta + delta) / 2, 0);

    void EndPan(Vector2 delta) => MoveCamera(delta, DRAG_OUTOFBORDER_RANGE);

    void FollowTarget()
    {
        Node camera = KivoCam.Node, panelCamera = Modules.Gui.UICamera.Node;
        float x = Mathf.SmoothDamp(camera.LocalPosition.X, TargetCamPosX, ref cameraMoveVelocity, CAM_MOVE_SMOOTH_TIME);
        camera.LocalPosition = camera.LocalPosition.WithX(x);
        // With both cameras in one place, a character passes between room and role bar without a jump.
        if (curSceneShowState && panelCamera.Position != camera.Position)
            panelCamera.Position = camera.Position;
    }

    void MoveKivoScene(bool up)
    {
        sceneTweener?.Kill();
        MoveOffset = up ? RaisedPixels / DragMoveRatio : 0;
        sceneTweener = ShownScene.KivoScene.TweenLocalMoveY(MoveOffset, RaiseTime);
    }

    void ResetSceneHeight()
    {
        sceneTweener?.Kill();
        MoveOffset = 0;
        ShownScene.KivoScene.LocalPosition = OriginSceneOffset;
    }
}
