namespace Kivo.Engine;

/// <summary>A ray straight into the scene: a world point and the layers it can hit. The default ray hits nothing.</summary>
public readonly record struct Ray(Vector2 Point, int LayerMask);
