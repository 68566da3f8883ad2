namespace Kivo.Tools.Drawings;

/// <summary>A sprite that can be loaded by name.</summary>
/// <param name="Path">As a drawing's path.</param>
/// <param name="Art">Its shapes.</param>
/// <param name="Frame">Its size and pivot; null for the bounds of its shapes.</param>
/// <param name="FixedName">The "bundle|name" by which the code asks for it.</param>
public sealed record Picture(string Path, Art Art, Rect? Frame, string? FixedName);
