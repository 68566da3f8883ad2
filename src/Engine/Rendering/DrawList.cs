using System.Runtime.InteropServices;

namespace Kivo.Engine;

/// <summary>
/// One frame as quads, back to front. What a frame costs is the pixels that it paints, so the list holds nothing that is
/// off screen, clear or behind a backdrop, and of the backdrop only what no large opaque thing hides.
/// </summary>
public sealed class DrawList
{
    const float LeastAreaWorthHiding = 180 * 180;

    readonly List<Quad> quads = [];
    readonly List<Renderer?> sources = [];
    readonly List<Texture> textures = [];
    readonly Patchwork visibleBackdrop = new();

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>For each quad, the renderer that drew it; null for a fill of a panel or a camera.</summary>
    public ReadOnlySpan<Renderer?> Sources => CollectionsMarshal.AsSpan(sources);

    /// <summary>What the quads need, and what lies off screen and may come into view at any moment.</summary>
    public ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(textures);

    /// <summary>Whether the quads paint the whole screen, so that it need not be cleared.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Below this alpha a pixel neither shows nor hides anything.</summary>
    public const float SolidAlpha = 0.5f;

    /// <summary>The renderers whose drawings are solid at a point of the screen, the one in front first.</summary>
    public IEnumerable<Renderer> SolidAt(Vector2 point)
    {
        for (int i = quads.Count - 1; i >= 0; i--)
        {
            if (sources[i] is { } source && quads[i].AlphaAt(point) >= SolidAlpha)
                yield return source;
        }
    }

    internal void Clear()
    {
        quads.Clear();
        sources.Clear();
        textures.Clear();
        IsCovered = false;
    }

    internal void Add(in Quad quad, Renderer? source = null)
    {
        Want(quad.Texture);
        Want(quad.Pattern.Texture);
        Want(quad.Mask.Texture);
        if (quad.Bounds.Intersect(quad.Clip).IsEmpty)
            return;
        if (quad.IsOpaque && quad.FillsScreen)
        {
            quads.Clear();
            sources.Clear();
            visibleBackdrop.Reset(Screen.Bounds);
            IsCovered = true;
        }
        quads.Add(quad);
        sources.Add(source);
    }

    /// <summary>
    /// Adds a quad of one flat colour. Dusk over a room, or the shade behind a panel, would paint every pixel once more,
    /// so such a veil is folded into the colours of the quads behind it instead: each channel keeps what the veil lets
    /// through, the veil's own colour where it covers and all of it where it does not. For a grey or black shade the
    /// picture is the same; a coloured dusk tints as it darkens, matching the veil exactly on white, while what is already
    /// dark stays dark rather than being lifted towards the veil's colour. A quad that only multiplies its texture keeps
    /// the cheapest way to draw.
    /// </summary>
    internal void AddFlat(in Quad quad, Color color, Renderer? source)
    {
        if (!IsCovered || color.A >= 1 || !quad.FillsScreen)
        {
            Add(quad, source);
            return;
        }
        float through = 1 - color.A;
        var keep = new Color(through + color.R * color.A, through + color.G * color.A, through + color.B * color.A);
        foreach (ref Quad behind in CollectionsMarshal.AsSpan(quads))
            behind = behind with { Color = behind.Color * keep };
    }

    /// <summary>Notes an area of the screen that the quad just added paints over.</summary>
    internal void HideBackdrop(Rect area)
    {
        if (IsCovered && quads.Count > 1 && !area.IsEmpty && area.Width * area.Height >= LeastAreaWorthHiding)
            visibleBackdrop.Cut(area);
    }

    /// <summary>Ends the frame: the backdrop gives way to its visible pieces.</summary>
    internal void Finish()
    {
        if (!IsCovered)
            return;
        (Quad backdrop, Renderer? source) = (quads[0], sources[0]);
        quads.RemoveAt(0);
        sources.RemoveAt(0);
        foreach (Rect piece in visibleBackdrop.Pieces)
        {
            quads.Insert(0, backdrop.Cropped(piece));
            sources.Insert(0, source);
        }
    }

    void Want(Texture? texture)
    {
        if (texture is not null && !textures.Contains(texture))
            textures.Add(texture);
    }
}
