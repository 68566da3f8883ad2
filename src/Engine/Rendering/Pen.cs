/*
 * Carries a camera's transform, the clip and the inherited colour to the draw list. Tinted and
 * Faded return changed copies, so a change reaches only what is drawn with the copy. Draw builds
 * the quad, with TryMask and Tile supplying its overlays, and Fill goes through Draw with the
 * white sprite.
 */
namespace Kivo.Engine;

/// <summary>Turns sprites into quads, as seen by one camera and with the colour and clipping inherited so far.</summary>
readonly record struct Pen(DrawList List, Matrix3x2 WorldToScreen, Rect Clip, Color Color)
{
    /// <summary>
    /// Just under half of 1/255, so an alpha below it rounds to 0 in eight bits.
    /// </summary>
    const float Invisible = 1 / 512f;

    public bool IsInvisible => Color.A < Invisible || Clip.IsEmpty;

    public Pen Tinted(Color tint) => this with { Color = Color * tint };

    public Pen Faded(float opacity) => this with { Color = Color.Faded(opacity) };

    /// <param name="sprite">What to draw.</param>
    /// <param name="pixelsToWorld">Where its pixels go.</param>
    /// <param name="style">Whose colours and pattern to use.</param>
    /// <param name="mask">What cuts it.</param>
    public void Draw(Sprite sprite, in Matrix3x2 pixelsToWorld, Renderer? style = null, SpriteMask? mask = null)
    {
        Color color = style is null ? Color : Color * style.Color * style.Tint;
        Matrix3x2 pixelsToScreen = pixelsToWorld * WorldToScreen;
        // The inverse fails when a scale of zero leaves the sprite no area.
        if (color.A < Invisible || !sprite.Texture.IsAlive || !Matrix3x2.Invert(pixelsToScreen, out Matrix3x2 screenToPixels))
            return;

        Overlay cut = default;
        if (mask is not null && !TryMask(mask, out cut))
            return;
        // A tiling of 4 on a frame 200 pixels wide gives 0.02 tiles a pixel, so 4 across the
        // frame.
        Overlay pattern = style?.Pattern is { } cloth
            ? Tile(cloth, screenToPixels, style.PatternTiling / sprite.Frame.Width)
            : default;
        Vector2 scroll = style?.TextureOffset ?? Vector2.Zero;
        Rect uv = UvOf(sprite);
        var quad = new Quad(
            sprite.Texture, Rect.Unit.MapTo(sprite.Bounds) * pixelsToScreen, uv with { X = uv.X + scroll.X, Y = uv.Y - scroll.Y },
            color, Clip, sprite.IsOpaque && color.A >= 1 && mask is null, pattern, cut);
        if (sprite.FlatColor is { } flat && pattern.Texture is null)
            List.AddFlat(quad, flat * color, style);
        else
            List.Add(quad, style);
        // Only an unrotated, unskewed core stays an exact rectangle on screen; a scroll would
        // shift other pixels into it.
        if (color.A >= 1 && mask is null && scroll == Vector2.Zero && pixelsToScreen is { M12: 0, M21: 0 })
            List.HideBackdrop(sprite.Core.Transform(pixelsToScreen).Intersect(Clip));
    }

    /// <summary>Fills a rectangle, given in some space, with the pen's colour.</summary>
    public void Fill(Rect rect, in Matrix3x2 toWorld) => Draw(Sprite.White, Sprite.White.Frame.MapTo(rect) * toWorld);

    static Rect UvOf(Sprite sprite) => new(sprite.Region.Min / sprite.Texture.Size, sprite.Region.Size / sprite.Texture.Size);

    /// <summary>
    /// The minus turns y up into the texture's y down, and the ratio keeps the cloth's proportions:
    /// at 100 by 50, v runs twice as fast as u.
    /// </summary>
    static Overlay Tile(Texture cloth, in Matrix3x2 screenToPixels, float tilesPerPixel) =>
        new(cloth, screenToPixels * Matrix3x2.CreateScale(tilesPerPixel, -tilesPerPixel * cloth.Width / cloth.Height), Rect.Unit);

    /// <summary>
    /// Needs a mask with a sprite, which SpriteMask.Over ensures. False means the mask has no area,
    /// so Draw shows nothing.
    /// </summary>
    bool TryMask(SpriteMask mask, out Overlay cut)
    {
        Sprite shape = mask.Sprite!;
        Rect uv = UvOf(shape);
        Matrix3x2 toScreen = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * mask.Node.LocalToWorld * WorldToScreen;
        bool hasArea = Matrix3x2.Invert(toScreen, out Matrix3x2 toPixels);
        cut = new Overlay(shape.Texture, toPixels * shape.Bounds.MapTo(uv with { Y = uv.Max.Y, Height = -uv.Height }), uv);
        return hasArea;
    }
}
