using SkiaSharp;

namespace Kivo.Tools.Drawings;

/// <summary>Finds the largest rectangle of a picture through which nothing shows.</summary>
static class OpaqueCore
{
    /// <summary>The lowest RGBA pixel whose alpha is full.</summary>
    public const uint LeastOpaque = 0xFF000000;

    public static SKRectI Find(ReadOnlySpan<uint> pixels, int width)
    {
        // For each column, how many opaque pixels end in the present row. The one past the last stays 0 and closes every run.
        var heights = new int[width + 1];
        var open = new Stack<(int Left, int Height)>();
        SKRectI best = SKRectI.Empty;
        for (int bottom = 1; bottom <= pixels.Length / width; bottom++)
        {
            ReadOnlySpan<uint> row = pixels.Slice((bottom - 1) * width, width);
            for (int x = 0; x <= width; x++)
            {
                heights[x] = x < width && row[x] >= LeastOpaque ? heights[x] + 1 : 0;
                int left = x;
                while (open.TryPeek(out var run) && run.Height >= heights[x])
                {
                    left = open.Pop().Left;
                    if ((x - left) * run.Height > best.Width * best.Height)
                        best = new SKRectI(left, bottom - run.Height, x, bottom);
                }
                if (heights[x] > 0)
                    open.Push((left, heights[x]));
            }
        }

        // Filtering mixes the outermost pixels with their neighbours.
        return best is { Width: > 2, Height: > 2 } ? SKRectI.Inflate(best, -1, -1) : SKRectI.Empty;
    }
}
