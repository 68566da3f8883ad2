/*
 * Holds the root nodes and drives the components that need per-step calls. Component.Wake
 * registers a component here, StartNewComponents begins it once it is active, and only then do the
 * update and focus calls reach it. Destroy merely queues a node; DestroyDoomed takes the queue
 * down and then drops dead components from the stepping list.
 */
namespace Kivo.Engine;

/// <summary>All nodes that are alive, and the per-step calls to their components.</summary>
public static class World
{
    internal static readonly List<Node> RootList = [];

    // Only components that override a per-step callback are listed; most never cost anything.
    static readonly List<Component> Stepping = [];
    static readonly List<Node> Doomed = [];

    public static IReadOnlyList<Node> Roots => RootList;

    /// <summary>The first active node of a name.</summary>
    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static Node? FindWithTag(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    /// <summary>The components of a kind on all active nodes.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => ActiveNodes().SelectMany(node => node.Components).OfType<T>();

    internal static void Register(Component component)
    {
        if (ComponentSchema.Of(component.GetType()).Steps)
            Stepping.Add(component);
    }

    internal static void StartNewComponents()
    {
        // Indexing lets a Start callback add components, which would break a foreach. They land at
        // the end and can start in this same pass.
        for (int i = 0; i < Stepping.Count; i++)
        {
            if (Stepping[i] is { Started: false, IsActiveAndEnabled: true } component)
                component.Begin();
        }
    }

    internal static void Update() => ForEachRunning(static c => c.Update());

    internal static void LateUpdate() => ForEachRunning(static c => c.LateUpdate());

    internal static void NotifyFocus(bool focused) => ForEachRunning(c => c.OnApplicationFocus(focused));

    internal static void ForEachRunning(Action<Component> callback)
    {
        // Components added by a callback are reached too, but skipped until they have started.
        // Nothing is removed here, so no index shifts.
        for (int i = 0; i < Stepping.Count; i++)
        {
            if (Stepping[i] is { Started: true, IsActiveAndEnabled: true } component)
                Faults.Guard(component, callback);
        }
    }

    internal static void Doom(Node node) => Doomed.Add(node);

    internal static void DestroyDoomed()
    {
        // OnDestroy may doom further nodes, and these go in the same pass. A node queued twice is
        // harmless, as DestroyImmediate returns at once for a dead one.
        for (int i = 0; i < Doomed.Count; i++)
            Doomed[i].DestroyImmediate();
        Doomed.Clear();
        Stepping.RemoveAll(static c => !c.IsAlive);
    }

    /// <summary>
    /// Roots are filtered here because Subtree includes its own node even when that is inactive.
    /// The query is lazy, so adding or removing a root while enumerating it throws.
    /// </summary>
    static IEnumerable<Node> ActiveNodes() =>
        RootList.Where(root => root.Active).SelectMany(root => root.Subtree(includeInactive: false));
}
