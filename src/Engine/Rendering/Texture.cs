namespace Kivo.Engine;

/// <summary>A picture as premultiplied RGBA rows, top first. One from a bundle is decoded only when the platform asks.</summary>
public sealed class Texture : IDisposable
{
    Func<Stream>? open;
    Coverage? coverage;

    public Texture(int width, int height, byte[] pixels) : this(width, height, () => new MemoryStream(pixels))
    {
    }

    internal Texture(int width, int height, Func<Stream> open) => (Width, Height, this.open) = (width, height, open);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public string Name { get; init; } = "";

    /// <summary>Whether it tiles, as a cloth pattern does.</summary>
    public bool Repeats { get; init; }

    /// <summary>The atlas pages that are wanted whenever this one is, so that the platform can load them in one go.</summary>
    public IReadOnlyList<Texture> Companions { get; internal set; } = [];

    public bool IsAlive => open is not null;

    public int ByteCount => Width * Height * 4;

    /// <summary>The pixels as they are decoded, so that a large page never has to lie in memory whole.</summary>
    public Stream OpenPixels() => (open ?? throw new ObjectDisposedException(nameof(Texture)))();

    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        using Stream source = OpenPixels();
        source.ReadExactly(pixels);
        return pixels;
    }

    /// <summary>How opaque it is at fractions of it from its top left, from 0 to 1; read once, at half resolution.</summary>
    public float AlphaAt(Vector2 uv) => (coverage ??= Coverage.Of(this)).At(uv);

    /// <summary>Frees a texture that the game made; it is no longer drawn.</summary>
    public void Dispose() => (open, coverage) = (null, null);
}
