namespace Kivo.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        Ease.Step => 0,
        _ => t,
    };

    // A fall of one time unit, then three hops of one gravity, each half as long as the one before.
    static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => Hop(t, peak: 1.5f, half: 0.5f),
        < 2.5f => Hop(t, peak: 2.25f, half: 0.25f),
        _ => Hop(t, peak: 2.625f, half: 0.125f),
    };

    static float Hop(float t, float peak, float half) => 1 - half * half + (t - peak) * (t - peak);
}
