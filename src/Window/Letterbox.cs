namespace Kivo.Window;

/// <summary>How the game's screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>In the window's pixels, y up.</summary>
    public Rect Picture
    {
        get
        {
            Vector2 size = Vector2.Round(Screen.Size * MathF.Min((float)Width / Screen.Width, (float)Height / Screen.Height));
            return new Rect(Vector2.Truncate((Size - size) / 2), size);
        }
    }

    public bool HasBars => Picture.Size != Size;

    Vector2 Size => new(Width, Height);

    public bool Holds(Vector2 pointer) => new Rect(Vector2.Zero, Size).Contains(pointer);

    /// <summary>The screen point under a pointer, whose place is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pointer) =>
        Vector2.Transform(pointer with { Y = Height - pointer.Y }, Picture.MapTo(Screen.Bounds));
}
