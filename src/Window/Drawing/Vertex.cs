using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>A corner of a quad as the shaders take it. The colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color, Vector2 PatternUv, Vector2 MaskUv)
{
    /// <summary>The number of floats in each member.</summary>
    public static ReadOnlySpan<int> Layout => [2, 2, 4, 2, 2];

    /// <param name="quad">The quad.</param>
    /// <param name="corner">A corner of the unit square.</param>
    /// <param name="projection">See <see cref="Surface.Projection"/>.</param>
    public static Vertex Of(in Quad quad, Vector2 corner, in Matrix3x2 projection)
    {
        Vector2 point = Vector2.Transform(corner, quad.Placement);
        return new Vertex(
            Vector2.Transform(point, projection),
            quad.Uv.Min + quad.Uv.Size * new Vector2(corner.X, 1 - corner.Y),
            quad.Color.Premultiplied,
            Vector2.Transform(point, quad.Pattern.ScreenToUv),
            Vector2.Transform(point, quad.Mask.ScreenToUv));
    }
}
