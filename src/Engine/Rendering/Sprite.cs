namespace Kivo.Engine;

/// <summary>A drawing in a texture. Its rectangles are in pixels from its pivot, y up.</summary>
/// <param name="Texture">The atlas page.</param>
/// <param name="Region">Where it lies in the texture, in pixels from the top left.</param>
/// <param name="Bounds">Where those pixels go: the drawing with its empty margins trimmed.</param>
/// <param name="Frame">The whole picture, margins and all.</param>
public sealed record Sprite(Texture Texture, Rect Region, Rect Bounds, Rect Frame)
{
    public const float PixelsPerUnit = 100;

    const int DiscSize = 64;

    /// <summary>A white disc.</summary>
    public static Sprite Disc { get; } = Create(new Texture(DiscSize, DiscSize, PaintDisc()), new Vector2(0.5f));

    /// <summary>Plain white, for fills.</summary>
    public static Sprite White { get; } =
        Disc with { Region = Rect.Around(new Vector2(DiscSize / 2), new Vector2(4)), FlatColor = Color.White };

    public string Name { get; init; } = "";

    /// <summary>Whether nothing shows through it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>A part of it through which nothing shows; empty if none is known.</summary>
    public Rect Core { get; init; }

    /// <summary>Its one colour, if it is a plain opaque rectangle.</summary>
    public Color? FlatColor { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Frame.Size;

    /// <summary>A sprite of a whole texture, its pivot given as fractions from the bottom left.</summary>
    public static Sprite Create(Texture texture, Vector2 pivot)
    {
        var frame = new Rect(-pivot * texture.Size, texture.Size);
        return new Sprite(texture, new Rect(Vector2.Zero, texture.Size), frame, frame) { Name = texture.Name };
    }

    static byte[] PaintDisc()
    {
        var pixels = new byte[DiscSize * DiscSize * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            float distance = (new Vector2(i / 4 % DiscSize, i / 4 / DiscSize) - new Vector2((DiscSize - 1) / 2f)).Length();
            pixels[i] = (byte)(255 * Mathf.Clamp01(DiscSize / 2 - 0.5f - distance));
        }
        return pixels;
    }
}
