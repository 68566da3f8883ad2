namespace Kivo.Engine;

/// <summary>Glyphs baked at one size, white, with their pivots on the baseline.</summary>
public sealed class Font(float size, IReadOnlyDictionary<char, Font.Glyph> glyphs)
{
    /// <summary>The name of the default font in the resource folder.</summary>
    public const string DefaultName = "Fonts/Body";

    public static Font Default => Resources.Load<Font>(DefaultName)
        ?? throw new MissingContentException("the default font is missing");

    /// <summary>The size in pixels at which it was baked.</summary>
    public float Size => size;

    public bool Has(char character) => glyphs.ContainsKey(character);

    internal Glyph GlyphOf(char character) =>
        glyphs.TryGetValue(character, out Glyph glyph) ? glyph : glyphs.GetValueOrDefault('?');

    /// <param name="Sprite">Null for a blank.</param>
    /// <param name="Advance">How far it moves the pen.</param>
    public readonly record struct Glyph(Sprite? Sprite, float Advance);
}
