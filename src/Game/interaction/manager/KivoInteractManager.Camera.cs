namespace com.fernwick.apps.KivoInteract;

// The camera glides sideways through the room, and the room itself rises to make way for the role bar.
public sealed partial class KivoInteractManager
{
    const float CAM_MOVE_SMOOTH_TIME = 0.15f;

    /// <summary>How far ahead of the camera its target is put, in world units for each pixel of a pan.</summary>
    const float CAM_MOVE_RATIO = 0.12f;

    /// <summary>
    /// The width in pixels of the band at each side of the screen in which a carried unit scrolls the room: where a finger is
    /// at the very edge, and not merely near a target that is drawn there.
    /// </summary>
    const float VIEWPORT_BORDER_THRESHOULD = 100;

    /// <summary>How long a finger stays in the band before the room starts to move, so that nothing moves as a unit is picked up.</summary>
    const float CAM_INBORDER_DELAY = 0.35f;

    // The edge scroll in world units a second, at the band's inner border and at the edge itself; a child can follow both.
    const float CAM_INBORDER_MOVE_VELOCITY = 1;
    const float CAM_INBORDER_FASTEST_VELOCITY = 2.5f;

    // In world units a second per second: the room eases into its scroll and comes to rest sooner.
    const float CAM_INBORDER_ACCELERATE = 10;
    const float CAM_INBORDER_BRAKE = 30;

    /// <summary>How far the camera springs back from either end of the room.</summary>
    const float DRAG_OUTOFBORDER_RANGE = 1.2f;

    const float RaisedPixels = 121;
    const float RaiseTime = 0.2f;

    static readonly Vector3 OriginSceneOffset = AbsKivoScene.Default_Scene_Local_Pos;

    float cameraMoveVelocity;
    Vector2 panDelta;
    Tween? sceneTweener;

    // The edge scroll: world units a second, less than zero to the left, and the step in which a finger last asked for it.
    float edgeScrollVelocity;
    int edgeScrollStep = -1;

    /// <summary>The lowest and highest x of the camera, as the room on show has them for the standard screen.</summary>
    public Vector2 CameraMoveRange { get; private set; }

    /// <summary>The same for this screen.</summary>
    public Vector2 CameraAdaptRealRange { get; private set; }

    /// <summary>
    /// The lowest and highest world x that the room on show lets come into view, scrolled to either end and let go: beyond
    /// them the room shows only while it is pulled.
    /// </summary>
    public Vector2 SeenRange =>
        KivoInteractUtils.Shrink(CameraAdaptRealRange, DRAG_OUTOFBORDER_RANGE) + new Vector2(-1, 1) * (Screen.Width / 2 / DragMoveRatio);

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

    /// <summary>Whether a screen x is in the band at either side of the screen where a carried unit scrolls the room.</summary>
    public static bool IsAtEdge(float screenX) => screenX < CamBorderCheckRange.X || screenX > CamBorderCheckRange.Y;

    /// <summary>
    /// Scrolls towards a finger that carries something at a side of the screen, once it has stayed there a moment: the nearer
    /// the edge, the faster, but never faster than a child can follow. The camera moves at once, so that the finger can keep
    /// what it carries over the room as it is shown. Several fingers scroll once.
    /// </summary>
    public void ScrollAtEdge(float screenX, float secondsAtEdge)
    {
        if (edgeScrollStep == Time.FrameCount)
            return;
        float depth = Mathf.Clamp(screenX, CamBorderCheckRange.X, CamBorderCheckRange.Y) - screenX;
        float nearness = Mathf.Clamp01(MathF.Abs(depth) / VIEWPORT_BORDER_THRESHOULD);
        float speed = depth == 0 || secondsAtEdge < CAM_INBORDER_DELAY ? 0
            : CAM_INBORDER_MOVE_VELOCITY + (CAM_INBORDER_FASTEST_VELOCITY - CAM_INBORDER_MOVE_VELOCITY) * nearness;
        ScrollTowards(-MathF.CopySign(speed, depth));
    }

    /// <summary>Brings the edge scroll a step nearer a velocity, keeping the camera the usual margin away from the ends.</summary>
    void ScrollTowards(float velocity)
    {
        edgeScrollStep = Time.FrameCount;
        bool faster = MathF.Abs(velocity) > MathF.Abs(edgeScrollVelocity) && velocity * edgeScrollVelocity >= 0;
        float change = (faster ? CAM_INBORDER_ACCELERATE : CAM_INBORDER_BRAKE) * Time.DeltaTime;
        edgeScrollVelocity = Mathf.Clamp(velocity, edgeScrollVelocity - change, edgeScrollVelocity + change);
        if (edgeScrollVelocity == 0)
            return;
        Node camera = KivoCam.Node;
        float from = camera.LocalPosition.X, to = from + edgeScrollVelocity * Time.DeltaTime;
        Vector2 range = KivoInteractUtils.Shrink(CameraAdaptRealRange, DRAG_OUTOFBORDER_RANGE);
        // A camera that is already beyond the margin stays where it is rather than jumping back against the scroll.
        float end = edgeScrollVelocity < 0 ? MathF.Min(from, range.X) : MathF.Max(from, range.Y);
        if (edgeScrollVelocity < 0 ? to <= end : to >= end)
            (to, edgeScrollVelocity) = (end, 0);
        camera.LocalPosition = camera.LocalPosition.WithX(to);
        (TargetCamPosX, cameraMoveVelocity) = (to, 0);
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
        (CameraMoveRange, CameraAdaptRealRange, cameraMoveVelocity, edgeScrollVelocity) = (range, realRange, 0, 0);
    }

    void BeginPan() => panDelta = Vector2.Zero;

    // A finger is not reported on every step. Without the averaging, each gap would stop the camera dead.
    void Pan(Vector2 delta) => MoveCamera(panDelta = (panDelta + delta) / 2, 0);

    void EndPan(Vector2 delta) => MoveCamera(delta, DRAG_OUTOFBORDER_RANGE);

    void FollowTarget()
    {
        // Let go at the edge, the room comes to rest instead of stopping dead.
        if (edgeScrollVelocity != 0 && edgeScrollStep != Time.FrameCount)
            ScrollTowards(0);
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
