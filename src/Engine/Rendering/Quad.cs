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
    public Rect Bounds => new Rect(0, 0, 1, 1).Transform(Placement);
}
