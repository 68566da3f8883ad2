namespace Kivo.Engine;

/// <summary>The one screen that the game sees, whatever the window's size. The origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>Copies what an area of the screen shows at this moment into a new texture.</summary>
    public static Texture Capture(Rect area)
    {
        area = area with { Width = MathF.Round(area.Width), Height = MathF.Round(area.Height) };
        return Runtime.Capture(Runtime.Draw(), area);
    }
}
