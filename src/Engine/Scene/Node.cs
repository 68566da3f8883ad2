namespace Kivo.Engine;

/// <summary>One object of the scene graph: a name, a place among its kin, a transform and some components.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    /// <summary>Makes a node in the world, at its parent's origin and on its parent's layer.</summary>
    public Node(string name, Node? parent = null) : this(name, parent, parent?.IsInWorld ?? true)
    {
    }

    /// <summary>A node that is not in the world is inert: that is what a template is made of.</summary>
    internal Node(string name, Node? parent, bool inWorld)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsInWorld = inWorld;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? inWorld;
        Siblings?.Add(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>Decides which cameras see and hit this node; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Fades this node and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A root that is persistent outlives its scene.</summary>
    public bool Persistent { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. It is drawn and hit only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsInWorld { get; private set; }

    internal List<Node> ChildList => children;

    internal List<Component> Components => components;

    List<Node>? Siblings => Parent?.children ?? (IsInWorld ? World.RootList : null);

    /// <summary>Copies this template or live node, with all below it, into the world. It keeps its local transform.</summary>
    public Node Instantiate(Node? parent = null)
    {
        Node copy = Cloner.Clone(this);
        if (parent is null)
            World.RootList.Add(copy);
        else
            copy.SetParent(parent, keepWorld: false);
        List<Component> born = [];
        copy.EnterWorld(born);
        copy.RefreshActivity();
        foreach (Component component in born.Where(component => component.IsAlive))
            component.Wake();
        foreach (Component component in born)
            component.RefreshActivity();
        return copy;
    }

    /// <summary>Makes this node the last child of another, or a root.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (!IsAlive || parent == Parent)
            return;
        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot hang under {parent}.");

        (Vector3 position, float rotation, Vector3 scale) = (Position, Rotation, LossyScale);
        // Nothing can be kept in place by, or learnt from, a parent that is scaled to nothing.
        keepWorld &= Parent is not { IsFlat: true } && parent is not { IsFlat: true };
        Siblings?.Remove(this);
        Parent = parent;
        Siblings?.Add(this);
        Invalidate();
        OnParentChanged();
        if (keepWorld)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.LossyScale ?? Vector3.One).XY().WithZ(1));
        RefreshActivity();
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys this node and all below it at the end of the step.</summary>
    public void Destroy() => World.Doom(this);

    public void DestroyImmediate()
    {
        if (!IsAlive)
            return;
        Active = false;
        // Being disabled may have made a component destroy it.
        if (!IsAlive)
            return;
        IsAlive = false;
        while (children.FindLast(static child => child.IsAlive) is { } last)
            last.DestroyImmediate();
        foreach (Component component in components)
            component.Die();
        Siblings?.Remove(this);
    }

    /// <summary>Attaches a component, which wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (IsInWorld)
        {
            component.Wake();
            component.RefreshActivity();
        }
        return component;
    }

    public T AddComponent<T>() where T : Component, new() => Add(new T());

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    private protected virtual void OnParentChanged()
    {
    }

    void EnterWorld(List<Component> born)
    {
        IsInWorld = true;
        born.AddRange(components);
        foreach (Node child in children)
            child.EnterWorld(born);
    }

    void RefreshActivity()
    {
        bool now = active && IsAlive && IsInWorld && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
            return;
        ActiveInHierarchy = now;
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
        for (int i = 0; i < children.Count; i++)
        {
            Node child = children[i];
            child.RefreshActivity();
            // A callback has moved or destroyed children: start over, so that none is skipped.
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }
}
