namespace Kivo.Engine;

/// <summary>What a track drives. Positions and turns are added to the drawn pose, and scales multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Alpha,
    Show,
}
