using System.Runtime.InteropServices;

namespace Kivo.Engine;

/// <summary>A rectangle with holes cut into it, kept as the rectangles that are left. They do not overlap.</summary>
sealed class Patchwork
{
    readonly List<Rect> pieces = [];

    public ReadOnlySpan<Rect> Pieces => CollectionsMarshal.AsSpan(pieces);

    public void Reset(Rect whole)
    {
        pieces.Clear();
        pieces.Add(whole);
    }

    /// <summary>The hole shrinks to whole pixels, so that the pieces meet exactly.</summary>
    public void Cut(Rect hole)
    {
        hole = Rect.Between(
            Vector2.Round(hole.Min, MidpointRounding.ToPositiveInfinity),
            Vector2.Round(hole.Max, MidpointRounding.ToNegativeInfinity));
        for (int i = pieces.Count - 1; i >= 0; i--)
        {
            Rect piece = pieces[i], gone = piece.Intersect(hole);
            if (gone.IsEmpty)
                continue;
            pieces.RemoveAt(i);
            Keep(piece with { Width = gone.X - piece.X });
            Keep(piece with { X = gone.Max.X, Width = piece.Max.X - gone.Max.X });
            Keep(gone with { Y = piece.Y, Height = gone.Y - piece.Y });
            Keep(gone with { Y = gone.Max.Y, Height = piece.Max.Y - gone.Max.Y });
        }
    }

    void Keep(Rect piece)
    {
        if (!piece.IsEmpty)
            pieces.Add(piece);
    }
}
