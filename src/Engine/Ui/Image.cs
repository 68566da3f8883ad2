namespace Kivo.Engine;

/// <summary>A sprite stretched over its rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Gives the rectangle the sprite's own size in pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectNode.Size = Sprite.Size;
    }

    internal override void Draw(in Pen pen) => DrawStretched(pen, Sprite);
}
