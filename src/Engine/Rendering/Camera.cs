namespace Kivo.Engine;

/// <summary>An orthographic view of some layers. Cameras draw over each other from the lowest depth up.</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> Live = [];

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5.4f;

    public int Depth { get; set; }

    /// <summary>The layers it draws and its rays hit; see <see cref="Layers.Mask"/>.</summary>
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>The part of the screen it may draw in, as fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    internal Rect PixelRect => new(Viewport.Min * Screen.Size, Viewport.Size * Screen.Size);

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(PixelRect.Center);

    float PixelsPerUnit => PixelRect.Height / (2 * OrthographicSize);

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 WorldToScreenPoint(Vector3 world) => WorldToScreenPoint(world.XY());

    public Vector2 ScreenToWorldPoint(Vector2 screen) => Node.Position.XY() + (screen - PixelRect.Center) / PixelsPerUnit;

    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(screen), CullingMask);

    /// <summary>The ray through a world point, wherever the camera is.</summary>
    public Ray WorldPointToRay(Vector3 world) => new(world.XY(), CullingMask);

    /// <summary>
    /// A picture of so many pixels around a world point, whether or not that is on the screen, without what other cameras draw.
    /// </summary>
    public Texture Capture(Vector2 center, Vector2 size)
    {
        var area = new Rect(Vector2.Zero, Vector2.Round(size));
        return Runtime.Capture(Runtime.Frames.Build(this, center, area), area);
    }

    internal static int SeenLayers()
    {
        int mask = 0;
        foreach (Camera camera in Live)
            mask |= camera.CullingMask;
        return mask;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
