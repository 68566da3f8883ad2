namespace Kivo.Engine;

/// <summary>A renderer that fills a <see cref="RectNode"/> and can take touches there.</summary>
public abstract class Graphic : Renderer
{
    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// Where it takes touches, told a world point, when that is not its rectangle: a round button in a square picture, or a
    /// drawing that reaches out of its rectangle.
    /// </summary>
    public Func<Vector2, bool>? TouchArea { get; set; }

    /// <summary>Whether it takes a touch at a world point. One that is shrunk to nothing, as a closed panel is, takes none.</summary>
    internal bool TakesTouchAt(Vector2 world, bool inRectangle) =>
        Enabled && RaycastTarget && !Node.IsFlat && (TouchArea?.Invoke(world) ?? inRectangle);

    public RectNode RectNode => (RectNode)Node;

    private protected void DrawStretched(in Pen pen, Sprite? sprite)
    {
        if (sprite is not null)
            pen.Draw(sprite, sprite.Frame.MapTo(RectNode.Rect) * Node.LocalToWorld, this);
    }
}
