namespace Kivo.Engine;

/// <summary>The game's only source of chance, seeded by the platform.</summary>
public static class Rng
{
    static Random random = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>A number between a vector's x and its y.</summary>
    public static float Within(Vector2 range) => Range(range.X, range.Y);

    /// <summary>1 or -1, with equal chance.</summary>
    public static int Sign() => random.Next(2) == 0 ? 1 : -1;

    /// <summary>A point of the upright rectangle with these opposite corners.</summary>
    public static Vector2 Between(Vector2 a, Vector2 b) => new(Range(a.X, b.X), Range(a.Y, b.Y));

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    internal static void Seed(int seed) => random = new Random(seed);
}
