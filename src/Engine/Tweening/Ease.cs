namespace Kivo.Engine;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    OutSine,
    InOutSine,
    OutBounce,

    /// <summary>Stays at the start, then jumps.</summary>
    Step,
}
