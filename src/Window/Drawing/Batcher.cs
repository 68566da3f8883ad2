using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>
/// Brings like quads together, so that they take one call. A quad only moves back past those that it does not overlap.
/// </summary>
sealed class Batcher
{
    readonly List<Quad> arranged = [];
    readonly List<Rect> bounds = [];

    // An opaque quad looks the same when it is blended, so it may join a run that blends;
    // but one that starts a run keeps it opaque.
    public static bool CanShareCall(in Quad first, in Quad next) =>
        first.Texture == next.Texture && first.Clip == next.Clip && (next.IsOpaque || !first.IsOpaque)
        && first.Pattern.Texture == next.Pattern.Texture
        && first.Mask.Texture == next.Mask.Texture && first.Mask.Region == next.Mask.Region;

    public ReadOnlySpan<Quad> Arrange(ReadOnlySpan<Quad> quads)
    {
        arranged.Clear();
        bounds.Clear();
        foreach (ref readonly Quad quad in quads)
        {
            Rect area = quad.Bounds;
            int place = PlaceFor(quad, area);
            arranged.Insert(place, quad);
            bounds.Insert(place, area);
        }
        return CollectionsMarshal.AsSpan(arranged);
    }

    int PlaceFor(in Quad quad, Rect area)
    {
        ReadOnlySpan<Quad> earlier = CollectionsMarshal.AsSpan(arranged);
        for (int i = earlier.Length - 1; i >= 0; i--)
        {
            if (CanShareCall(earlier[i], quad))
                return i + 1;
            if (bounds[i].Overlaps(area))
                break;
        }
        return earlier.Length;
    }
}
