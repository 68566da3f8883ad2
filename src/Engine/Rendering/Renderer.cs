namespace Kivo.Engine;

/// <summary>Something that is drawn. On a <see cref="RectNode"/> it is drawn by its canvas, in hierarchy order.</summary>
public abstract class Renderer : Sortable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>A second colour, multiplied with the first: the material's "_Color".</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A repeating texture multiplied over the drawing: the material's "_MaskTex".</summary>
    public Texture? Pattern { get; set; }

    /// <summary>How often the pattern repeats across the drawing's width: the material's "_MaskTileOffset".</summary>
    public float PatternTiling { get; set; } = 1;

    /// <summary>Scrolls a repeating texture, in fractions of its size.</summary>
    public Vector2 TextureOffset { get; set; }

    public Material Material => new(this);

    /// <summary>The size of one pixel of art in the node's space.</summary>
    private protected float PixelSize => Node is RectNode ? 1 : 1 / Sprite.PixelsPerUnit;

    internal abstract void Draw(in Pen pen);
}
