namespace Kivo.Engine;

/// <summary>A second texture laid over a quad; none if <paramref name="Texture"/> is null.</summary>
/// <param name="Texture">The texture.</param>
/// <param name="ScreenToUv">Takes a screen point to fractions of the texture, from its top left.</param>
/// <param name="Region">The part of the texture that counts.</param>
public readonly record struct Overlay(Texture? Texture, Matrix3x2 ScreenToUv, Rect Region);
