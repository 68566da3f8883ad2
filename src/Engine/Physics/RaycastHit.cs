namespace Kivo.Engine;

/// <summary>Where a ray met a collider. The default value is no hit.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector2 Point);
