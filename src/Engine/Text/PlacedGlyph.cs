namespace Kivo.Engine;

/// <summary>One character of a laid-out text.</summary>
/// <param name="Character">The character.</param>
/// <param name="Position">Its place on the baseline, in the text's own space.</param>
/// <param name="Line">The line it is on, from 0.</param>
public readonly record struct PlacedGlyph(char Character, Vector2 Position, int Line);
