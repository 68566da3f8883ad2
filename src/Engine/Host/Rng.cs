namespace Kivo.Engine;

/// <summary>The game's only source of chance, seeded by the platform.</summary>
public static class Rng
{
    static Random random = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    internal static void Seed(int seed) => random = new Random(seed);
}
