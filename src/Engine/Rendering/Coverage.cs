namespace Kivo.Engine;

/// <summary>
/// How opaque a texture is, at half its resolution, for telling what is drawn at a point of the screen. It is read from the
/// texture's pixels the first time that it is asked for, one row at a time.
/// </summary>
sealed class Coverage
{
    const int Step = 2;

    readonly byte[] alpha;
    readonly int width, height;

    Coverage(int width, int height, byte[] alpha) => (this.width, this.height, this.alpha) = (width, height, alpha);

    public static Coverage Of(Texture texture)
    {
        int width = (texture.Width + Step - 1) / Step, height = (texture.Height + Step - 1) / Step;
        var alpha = new byte[width * height];
        var row = new byte[texture.Width * 4];
        using Stream pixels = texture.OpenPixels();
        for (int y = 0; y < texture.Height; y++)
        {
            pixels.ReadExactly(row);
            if (y % Step != 0)
                continue;
            for (int x = 0; x < width; x++)
                alpha[(y / Step * width) + x] = row[(x * Step * 4) + 3];
        }
        return new Coverage(width, height, alpha);
    }

    /// <summary>The alpha at fractions of the texture from its top left, from 0 to 1.</summary>
    public float At(Vector2 uv)
    {
        int x = Math.Clamp((int)(uv.X * width), 0, width - 1), y = Math.Clamp((int)(uv.Y * height), 0, height - 1);
        return alpha[(y * width) + x] / 255f;
    }
}
