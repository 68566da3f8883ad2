namespace Kivo.Engine;

/// <summary>The named bands in which things are drawn, back to front.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    static string[] names = [Default];

    public static void Define(params string[] backToFront) => names = backToFront;

    internal static int IndexOf(string name) =>
        Array.IndexOf(names, name) is >= 0 and var index
            ? index
            : throw new MissingContentException($"there is no sorting layer '{name}'");
}
