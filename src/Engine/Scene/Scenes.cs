namespace Kivo.Engine;

/// <summary>Named set-ups of the world, each built by a function of the game.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action> Builders = [];
    static string? requested;

    public static string? Current { get; private set; }

    public static void Define(string name, Action build) => Builders[name] = build;

    /// <summary>At the end of this step, replaces every root that is not persistent by the named scene.</summary>
    public static void Load(string name) =>
        requested = Builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene '{name}'.");

    internal static void LoadRequested()
    {
        if (requested is not { } name)
            return;
        (Current, requested) = (name, null);
        foreach (Node root in World.Roots.Where(root => !root.Persistent).ToList())
            root.DestroyImmediate();
        Builders[name]();
        World.StartNewComponents();
    }
}
