/*
 * Rasterises a drawing callback into a compact sprite image and converts it to and from bytes.
 * Paint draws into a bitmap covering the asked area, cuts it to the pixels in use, shrinks or pads
 * the result and deflates it. Store and Read handle the same fields in the same order, so a change
 * to one needs the same change in the other. Bounds tells where the pixels lie in the drawing, and
 * need not equal the pixel size divided by the resolution.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kivo.Tools.Drawings;

/// <summary>
/// Rendered art: premultiplied RGBA rows, kept deflated. Its rectangles are a <see cref="Sprite"/>'s, with y up.
/// </summary>
public sealed record Pixels(int Width, int Height, Rect Bounds, Rect Core, bool IsOpaque, byte[] Deflated)
{
    /// <summary>
    /// FlatRgb recognises flat art by this size, so Paint has to shrink to the same one.
    /// </summary>
    const int UniformSide = 4;

    static readonly Pixels Empty = new(0, 0, default, default, false, []);

    public bool IsEmpty => Width == 0;

    /// <summary>The colour of a plain opaque rectangle; null for any other art.</summary>
    public byte[]? FlatRgb =>
        this is { Width: UniformSide, Height: UniformSide, IsOpaque: true } && Inflate() is var rgba
        && IsUniform(MemoryMarshal.Cast<byte, uint>(rgba)) ? rgba[..3] : null;

    public byte[] Inflate()
    {
        var pixels = new byte[Width * Height * 4];
        using Stream source = BundleFile.Inflate(Deflated);
        // Throws if the data ends before every pixel is filled, instead of leaving the rest clear.
        source.ReadExactly(pixels);
        return pixels;
    }

    public static Pixels Read(byte[] stored)
    {
        using var reader = new BinaryReader(new MemoryStream(stored));
        (int width, int height) = (reader.ReadInt32(), reader.ReadInt32());
        // Arguments are evaluated from left to right, so the first rectangle is Bounds and the
        // second Core. The deflated bytes have no stored length: they come last, and asking for
        // more than is left returns just the rest.
        return new Pixels(width, height, ReadRect(), ReadRect(), reader.ReadBoolean(), reader.ReadBytes(stored.Length));

        Rect ReadRect() => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
    }

    /// <summary>Paints an area, given with y down, and trims what stays clear unless it is wanted whole.</summary>
    public static Pixels Paint(SKRect area, float resolution, bool whole, Action<SKCanvas> paint)
    {
        SKRectI device = SKRectI.Ceiling(SKMatrix.CreateScale(resolution, resolution).MapRect(area), outwards: true);
        if (device.Width <= 0 || device.Height <= 0)
            return Empty;
        using var bitmap = new SKBitmap(device.Width, device.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            // Canvas calls act on points in reverse: a point is first scaled, then moved by whole
            // device pixels.
            canvas.Translate(-device.Left, -device.Top);
            canvas.Scale(resolution);
            paint(canvas);
        }

        ReadOnlySpan<uint> all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI used = whole ? SKRectI.Create(device.Size) : UsedArea(all, device.Width);
        if (used.Width <= 0)
            return Empty;
        uint[] kept = Crop(all, device.Width, used);
        bool opaque = !kept.AsSpan().ContainsAnyInRange(0u, OpaqueCore.LeastOpaque - 1);
        SKSizeI size = used.Size;
        // Shrinking leaves the used area alone, so Bounds keeps the true extent: 200 x 100 equal
        // pixels at resolution 2 become 4 x 4 pixels with Bounds of 100 x 50. The margin adds two
        // pixels to each dimension, so the larger may be at most LargestPage - 2 beforehand.
        if (!whole && IsUniform(kept))
        {
            // One flat colour, such as a veil over the screen, needs next to no texture.
            (size, kept) = (new SKSizeI(UniformSide, UniformSide), [.. Enumerable.Repeat(kept[0], UniformSide * UniformSide)]);
        }
        else if (!whole && !opaque && Math.Max(used.Width, used.Height) < Atlas.LargestPage - 1)
        {
            // A clear margin keeps the edge smooth when the sprite is turned or scaled.
            used.Inflate(1, 1);
            (size, kept) = (used.Size, Crop(all, device.Width, used));
        }
        // The search runs on the uncropped bitmap, so its result has the same origin as the used
        // area, as Place expects.
        Rect core = opaque ? Place(used) : Place(OpaqueCore.Find(all, device.Width));
        byte[] deflated = BundleFile.Deflate(MemoryMarshal.AsBytes(kept.AsSpan()));
        // Place flips y, so a part's bottom edge gives its Y: device top -10, part bottom 30 and
        // resolution 2 make -(-10 + 30) / 2 = -10.
        return new Pixels(size.Width, size.Height, Place(used), core, opaque, deflated);

        Rect Place(SKRectI part) => new(
            new Vector2(device.Left + part.Left, -(device.Top + part.Bottom)) / resolution,
            new Vector2(part.Width, part.Height) / resolution);
    }

    public byte[] Store()
    {
        var stored = new MemoryStream();
        using var writer = new BinaryWriter(stored);
        writer.Write(Width);
        writer.Write(Height);
        WriteRect(Bounds);
        WriteRect(Core);
        writer.Write(IsOpaque);
        writer.Write(Deflated);
        return stored.ToArray();

        void WriteRect(Rect rect) => Array.ForEach([rect.X, rect.Y, rect.Width, rect.Height], writer.Write);
    }

    /// <summary>
    /// Needs at least one pixel, since the first is what the others are compared with.
    /// </summary>
    static bool IsUniform(ReadOnlySpan<uint> pixels) => !pixels.ContainsAnyExcept(pixels[0]);

    static SKRectI UsedArea(ReadOnlySpan<uint> all, int width)
    {
        // Left and Right start crossed over and are widened row by row. A clear bitmap 20 wide
        // gives -1 / 20 = 0 for the top, finds nothing in row 0 and keeps a width of 0 - 20, which
        // Paint takes as empty.
        var used = new SKRectI(width, all.IndexOfAnyExcept(0u) / width, 0, all.LastIndexOfAnyExcept(0u) / width + 1);
        for (int y = used.Top; y < used.Bottom; y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (used.Left, used.Right) = (Math.Min(used.Left, first), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1));
        }
        return used;
    }

    /// <summary>Copies an area, which may reach beyond the source; there it is clear.</summary>
    static uint[] Crop(ReadOnlySpan<uint> all, int width, SKRectI area)
    {
        var kept = new uint[area.Width * area.Height];
        // Only rows and columns inside the source are copied; the rest of the new array stays
        // zero, which is clear. With an area starting at (-1, -1), source pixel (0, 0) lands in
        // row 1, column 1.
        SKRectI inside = SKRectI.Intersect(area, SKRectI.Create(width, all.Length / width));
        for (int y = inside.Top; y < inside.Bottom; y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * width + inside.Left, inside.Width);
            row.CopyTo(kept.AsSpan((y - area.Top) * area.Width + inside.Left - area.Left));
        }
        return kept;
    }
}
