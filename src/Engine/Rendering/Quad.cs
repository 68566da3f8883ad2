namespace Kivo.Engine;

/// <summary>A textured parallelogram in screen pixels, y up.</summary>
/// <param name="Texture">Premultiplied.</param>
/// <param name="Placement">Takes the unit square to the screen; (0, 0) is the picture's bottom left.</param>
/// <param name="Uv">The picture in the texture, as fractions from the top left.</param>
/// <param name="Color">Multiplies the texture; its alpha is straight.</param>
/// <param name="Clip">Nothing is drawn outside this.</param>
/// <param name="IsOpaque">It hides what is behind it, so it needs no blending.</param>
/// <param name="Pattern">Its colour multiplies the picture's, repeating.</param>
/// <param name="Mask">Its alpha multiplies the picture's; outside its region nothing shows.</param>
public readonly record struct Quad(
    Texture Texture, Matrix3x2 Placement, Rect Uv, Color Color, Rect Clip, bool IsOpaque, Overlay Pattern, Overlay Mask)
{
    public Rect Bounds => Rect.Unit.Transform(Placement);

    public bool FillsScreen =>
        Placement is { M12: 0, M21: 0 } && Mask.Texture is null
        && Bounds.Intersect(Clip) is { Width: > Screen.Width - 0.01f, Height: > Screen.Height - 0.01f };

    /// <summary>How opaque it is at a point of the screen, its clipping and mask included, from 0 to 1.</summary>
    public float AlphaAt(Vector2 point)
    {
        if (!Bounds.Contains(point) || UvAt(point) is not { } uv)
            return 0;
        float alpha = Texture.AlphaAt(uv) * Color.A;
        if (alpha > 0 && Mask.Texture is { } mask)
        {
            Vector2 maskUv = Vector2.Transform(point, Mask.ScreenToUv);
            alpha *= Mask.Region.Contains(maskUv) ? mask.AlphaAt(maskUv) : 0;
        }
        return alpha;
    }

    /// <summary>Where in its texture, as fractions from the top left, a point of the screen falls; null if outside it or its clip.</summary>
    public Vector2? UvAt(Vector2 point)
    {
        if (!Clip.Contains(point) || !Matrix3x2.Invert(Placement, out Matrix3x2 toSquare))
            return null;
        Vector2 square = Vector2.Transform(point, toSquare);
        if (square.X is < 0 or > 1 || square.Y is < 0 or > 1)
            return null;
        return new Vector2(Uv.X + square.X * Uv.Width, Uv.Y + (1 - square.Y) * Uv.Height);
    }

    /// <summary>The part of an upright quad that lies in an area of the screen.</summary>
    internal Quad Cropped(Rect area)
    {
        Matrix3x2.Invert(Placement, out Matrix3x2 toSquare);
        Matrix3x2 toUv = toSquare * Rect.Unit.MapTo(Uv with { Y = Uv.Max.Y, Height = -Uv.Height });
        Vector2 topLeft = new(area.X, area.Max.Y), bottomRight = new(area.Max.X, area.Y);
        return this with
        {
            Placement = Rect.Unit.MapTo(area),
            Uv = Rect.Between(Vector2.Transform(topLeft, toUv), Vector2.Transform(bottomRight, toUv)),
        };
    }
}
