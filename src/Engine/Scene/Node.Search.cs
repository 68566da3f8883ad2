namespace Kivo.Engine;

// Find and GetComponent answer null for what is not there; Child and Require are for what content must provide.
public partial class Node
{
    /// <summary>
    /// The node at a path of names separated by "/", active or not. ".." is the parent; "" and "." are this node.
    /// </summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (Range step in path.AsSpan().Split('/'))
            node = node?.Step(path.AsSpan(step));
        return node;
    }

    public Node Child(string path) => Find(path) ?? throw new MissingContentException($"'{this}' has no node '{path}'");

    /// <summary>The rectangle node at a path.</summary>
    public RectNode ChildRect(string path) =>
        Child(path) as RectNode ?? throw new MissingContentException($"'{this}/{path}' is not part of a panel");

    /// <summary>The component on this node, or on the node at a path.</summary>
    public T Require<T>(string path = "") where T : class =>
        Child(path).GetComponent<T>() ?? throw new MissingContentException($"'{Child(path)}' has no {typeof(T).Name}");

    /// <summary>The first component of a kind on or below this node, active or not.</summary>
    public T RequireInChildren<T>() where T : class => GetComponentInChildren<T>(includeInactive: true)
        ?? throw new MissingContentException($"'{this}' has no {typeof(T).Name} on or below it");

    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T wanted)
                return wanted;
        }
        return null;
    }

    public Component? GetComponent(Type type) => Components.Find(type.IsInstanceOfType);

    public T? GetComponentInParent<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>
    /// The components on and below this node, parents first.
    /// Without the inactive ones, hidden branches below it are skipped.
    /// </summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This node and all below it, each parent before its children.</summary>
    public List<Node> Subtree(bool includeInactive = true)
    {
        List<Node> found = [];
        Gather(found, includeInactive);
        return found;
    }

    void Gather(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (Node child in children)
        {
            if (includeInactive || child.active)
                child.Gather(found, includeInactive);
        }
    }

    Node? Step(ReadOnlySpan<char> name)
    {
        if (name is "" or ".")
            return this;
        if (name is "..")
            return Parent;
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }
}
