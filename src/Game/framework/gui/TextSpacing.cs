namespace com.fernwick.apps.Panels;

/// <summary>Widens the letter spacing of the text on its node.</summary>
public sealed class TextSpacing : Component, ITextEffect
{
    /// <summary>The extra distance between neighbours, in the text's own units.</summary>
    public float spacing { get; set; }

    public void ModifyMesh(Span<PlacedGlyph> glyphs)
    {
        foreach (ref PlacedGlyph glyph in glyphs)
            glyph = glyph with { Position = glyph.Position + new Vector2(spacing * glyph.Column, 0) };
    }
}
