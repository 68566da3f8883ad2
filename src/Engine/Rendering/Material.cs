/*
 * Passes property calls by name straight to the renderer's Tint, Pattern and PatternTiling, so
 * copies of the struct act on the same renderer. Checked admits one name per method and throws
 * ArgumentException for another.
 */
namespace Kivo.Engine;

/// <summary>A renderer's shading properties by name. Every renderer has its own.</summary>
public readonly struct Material(Renderer renderer)
{
    public Color GetColor(string name) => Checked(name, "_Color").Tint;

    public void SetColor(string name, Color color) => Checked(name, "_Color").Tint = color;

    public void SetTexture(string name, Texture? texture) => Checked(name, "_MaskTex").Pattern = texture;

    public void SetFloat(string name, float value) => Checked(name, "_MaskTileOffset").PatternTiling = value;

    Renderer Checked(string name, string known) =>
        name == known ? renderer : throw new ArgumentException($"A material has no such property as '{name}'.");
}
