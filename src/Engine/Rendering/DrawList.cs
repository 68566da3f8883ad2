using System.Runtime.InteropServices;

namespace Kivo.Engine;

/// <summary>One frame as quads, back to front. It holds nothing that is off screen, clear or wholly covered by a backdrop.</summary>
public sealed class DrawList
{
    readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Whether the first quad paints the whole screen, so that it need not be cleared.</summary>
    public bool IsCovered { get; private set; }

    internal void Clear()
    {
        quads.Clear();
        IsCovered = false;
    }

    internal void Add(in Quad quad)
    {
        Rect shown = quad.Bounds.Intersect(quad.Clip);
        if (shown.IsEmpty)
            return;
        if (quad is { IsOpaque: true, Placement: { M12: 0, M21: 0 } } && shown is { Width: > Screen.Width - 0.01f, Height: > Screen.Height - 0.01f })
        {
            quads.Clear();
            IsCovered = true;
        }
        quads.Add(quad);
    }
}
