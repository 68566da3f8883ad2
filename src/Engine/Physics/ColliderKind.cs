namespace Kivo.Engine;

/// <summary>What a collider means to a <see cref="Body"/>. Rays hit every kind.</summary>
public enum ColliderKind
{
    /// <summary>Nothing: it is only there to be touched.</summary>
    Area,
    Solid,
    Trigger,
}
