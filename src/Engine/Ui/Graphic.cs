namespace Kivo.Engine;

/// <summary>A renderer that fills a <see cref="RectNode"/> and can take touches there.</summary>
public abstract class Graphic : Renderer
{
    public bool RaycastTarget { get; set; } = true;

    public RectNode RectNode => (RectNode)Node;

    private protected void DrawStretched(in Pen pen, Sprite? sprite)
    {
        if (sprite is not null)
            pen.Draw(sprite, sprite.Frame.MapTo(RectNode.Rect) * Node.LocalToWorld, this);
    }
}
