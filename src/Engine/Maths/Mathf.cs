namespace Kivo.Engine;

/// <summary>The scalar helpers that <see cref="MathF"/> lacks.</summary>
public static class Mathf
{
    /// <summary>Clamps, testing the lower bound first, so an inverted range is no error.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Abs(a));

    /// <summary>The same angle in (-180, 180] degrees.</summary>
    public static float SignedAngle(float degrees) => degrees - 360 * MathF.Ceiling((degrees - 180) / 360);

    /// <summary>One fixed step of a critically damped spring that never overshoots its target.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        float omega = 2 / MathF.Max(0.0001f, smoothTime);
        float x = omega * Time.DeltaTime;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float offset = current - target;
        float push = (velocity + omega * offset) * Time.DeltaTime;
        velocity = (velocity - omega * push) * decay;
        float result = target + (offset + push) * decay;
        if (target > current != result > target)
            return result;
        velocity = 0;
        return target;
    }
}
