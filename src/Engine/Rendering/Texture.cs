namespace Kivo.Engine;

/// <summary>A picture as premultiplied RGBA rows, top first. One from a bundle is decoded only when the platform asks.</summary>
public sealed class Texture : IDisposable
{
    Action<Span<byte>>? read;

    public Texture(int width, int height, byte[] pixels) : this(width, height, target => pixels.CopyTo(target))
    {
    }

    internal Texture(int width, int height, Action<Span<byte>> read) => (Width, Height, this.read) = (width, height, read);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public string Name { get; init; } = "";

    /// <summary>Whether it tiles, as a cloth pattern does.</summary>
    public bool Repeats { get; init; }

    /// <summary>The atlas pages that are wanted whenever this one is, so that the platform can load them in one go.</summary>
    public IReadOnlyList<Texture> Companions { get; internal set; } = [];

    public bool IsAlive => read is not null;

    public int ByteCount => Width * Height * 4;

    /// <summary>Fills <see cref="ByteCount"/> bytes of the caller's own, so that large pages make no garbage.</summary>
    public void ReadPixels(Span<byte> target) => (read ?? throw new ObjectDisposedException(nameof(Texture)))(target);

    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        ReadPixels(pixels);
        return pixels;
    }

    /// <summary>Frees a texture that the game made; it is no longer drawn.</summary>
    public void Dispose() => read = null;
}
