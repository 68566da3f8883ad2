/*
 * Turns joystick events into movement of the player's body, then brings the camera and the
 * animation into line. The camera is clamped to ranges that InitCamera works out from the map and
 * the screen. Until that event has come both ranges are zero, which would pin the camera to the
 * origin, and cam must be set before any camera event or move.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>Moves the player as the joystick says. The camera follows, but never shows what lies beyond the map.</summary>
public sealed class RoleMoveController : Component
{
    const float CameraZ = -10;

    public Camera cam = null!;

    readonly Subscriptions listeners = new();
    Vector2 CamMoveXRange, CamMoveYRange;

    Body Body => field ??= Node.Require<Body>();

    RoleAnimator animator => field ??= Node.Child("role").AddComponent<RoleAnimator>();

    protected override void Awake()
    {
        listeners.On<Vector2>(WBEGameEvent.UPDATE_MAP_PLAYER_MOVE_INPUT, Move);
        listeners.On(WBEGameEvent.MAP_PLAYER_END_MOVE, animator.Stand);
        listeners.On(WBEGameEvent.INIT_BIGMAP_CAMERA_STATE, InitCamera);
        listeners.On(WBEGameEvent.SYNC_BIGMAP_CAMERA_POS, SyncCamera);
    }

    protected override void OnDestroy() => listeners.Dispose();

    void Move(Vector2 direction)
    {
        Body.Move(direction * GameConfig.MAP_ROLE_MOVE_VELOCITY);
        // Comes after the body has moved, so that the camera takes the new position.
        SyncCamera();
        animator.Walk(direction);
    }

    void InitCamera()
    {
        (Vector2 mapX, Vector2 mapY) = GameConfig.BigMapCamMoveRect;
        // Multiplying by the width first keeps the division in floating point: a size of 5 on a
        // 1920 by 1080 screen gives 8.89.
        float halfHeight = cam.OrthographicSize, halfWidth = halfHeight * Screen.Width / Screen.Height;
        // Pulls both ends in by half the view: a map from 0 to 40 with a half width of 9 lets the
        // camera's centre go from 9 to 31.
        CamMoveXRange = mapX + new Vector2(halfWidth, -halfWidth);
        CamMoveYRange = mapY + new Vector2(halfHeight, -halfHeight);
        Log.Info($"{CamMoveXRange} 相机 {CamMoveYRange}");
        SyncCamera();
    }

    void SyncCamera() => cam.Node.LocalPosition = new Vector3(
        Mathf.Clamp(Node.LocalPosition.X, CamMoveXRange.X, CamMoveXRange.Y),
        Mathf.Clamp(Node.LocalPosition.Y, CamMoveYRange.X, CamMoveYRange.Y),
        CameraZ);
}
