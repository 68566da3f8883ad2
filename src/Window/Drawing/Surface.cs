namespace Kivo.Window;

/// <summary>Where a frame is painted.</summary>
/// <param name="Area">The part of the game's screen that is wanted.</param>
/// <param name="Viewport">The pixels that it fills, y up.</param>
readonly record struct Surface(Rect Area, Rect Viewport)
{
    /// <summary>Takes screen points to the graphics card's square from -1 to 1.</summary>
    public Matrix3x2 Projection => Area.MapTo(new Rect(-1, -1, 2, 2));

    /// <summary>The whole pixels that a part of the screen falls on.</summary>
    public Rect PixelsOf(Rect part)
    {
        Rect pixels = part.Transform(Area.MapTo(Viewport));
        return Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
    }
}
