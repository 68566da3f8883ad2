namespace Kivo.Engine;

/// <summary>A whole texture stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    Sprite? whole;

    public Texture? Texture
    {
        get => whole?.Texture;
        set => whole = value is null ? null : Sprite.Create(value, Vector2.Zero);
    }

    internal override void Draw(in Pen pen) => DrawStretched(pen, whole);
}
