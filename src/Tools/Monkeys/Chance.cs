namespace Kivo.Tools.Monkeys;

/// <summary>The monkey's own dice, so that it does not use up the game's.</summary>
static class Chance
{
    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;

    public static Vector2 PointIn(this Random random, Rect area) =>
        area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public static T? OneOf<T>(this Random random, IEnumerable<T> choices) => choices.Shuffled(random).FirstOrDefault();

    public static T[] Shuffled<T>(this IEnumerable<T> items, Random random)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
