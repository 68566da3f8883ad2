namespace Kivo.Engine;

/// <summary>
/// Sizes a root canvas, which hangs under its camera, so that it fills the view with about a reference number of units.
/// </summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = Screen.Size;

    /// <summary>0 keeps the reference width, 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; }

    protected override void OnEnable() => LateUpdate();

    protected internal override void LateUpdate()
    {
        if (Node is not RectNode canvas || Node.GetComponentInParent<Camera>() is not { } camera)
            return;
        Vector2 pixels = camera.PixelRect.Size, ratio = pixels / ReferenceResolution;
        Vector2 size = pixels / float.Lerp(ratio.X, ratio.Y, MatchWidthOrHeight);
        if (size != canvas.Size)
            (canvas.Size, canvas.LocalScale) = (size, new Vector3(2 * camera.OrthographicSize / size.Y));
    }
}
