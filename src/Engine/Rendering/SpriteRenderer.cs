namespace Kivo.Engine;

/// <summary>Shows a sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The upright bounds of the drawing in the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transform(PixelsToWorld);

    Matrix3x2 PixelsToWorld => Matrix3x2.CreateScale(PixelSize) * Node.LocalToWorld;

    internal override void Draw(in Pen pen)
    {
        SpriteMask? mask = MaskInteraction == MaskInteraction.None ? null : SpriteMask.Over(this);
        if (Sprite is not null && (mask is not null || MaskInteraction == MaskInteraction.None))
            pen.Draw(Sprite, PixelsToWorld, this, mask);
    }
}
