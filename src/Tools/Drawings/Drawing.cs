namespace Kivo.Tools.Drawings;

/// <summary>One SVG file, read.</summary>
/// <param name="Path">From the content folder, without extension: "rooms/kitchen/teapot".</param>
/// <param name="Root">The template.</param>
/// <param name="ViewBox">With y up.</param>
public sealed record Drawing(string Path, NodeData Root, Rect ViewBox)
{
    public string Folder => Path[..Math.Max(0, Path.LastIndexOf('/'))];

    /// <summary>The "bundle|name" by which the code asks for it.</summary>
    public string? FixedName { get; init; }

    public bool IsPanel { get; init; }

    public bool IsTexture { get; init; }

    /// <summary>Its separate pictures, and the drawing itself if it has no nodes.</summary>
    public List<Picture> Pictures { get; } = [];
}
