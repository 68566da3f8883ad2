namespace Kivo.Engine;

/// <summary>A component that moves the glyphs of the <see cref="Text"/> on its node whenever they have been laid out.</summary>
public interface ITextEffect
{
    void ModifyMesh(Span<PlacedGlyph> glyphs);
}
