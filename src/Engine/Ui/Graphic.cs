namespace Kivo.Engine;

/// <summary>A renderer that fills a <see cref="RectNode"/> and can take touches there.</summary>
public abstract class Graphic : Renderer
{
    public bool RaycastTarget { get; set; } = true;

    public RectNode RectNode => (RectNode)Node;
}
