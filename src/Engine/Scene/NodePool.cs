namespace Kivo.Engine;

/// <summary>Recycles copies of one template. Idle copies beyond <see cref="CullAbove"/> are destroyed a few at a time.</summary>
public sealed class NodePool : Component
{
    readonly Stack<Node> idle = new();
    float nextCull;

    public Node Template { get; set; } = null!;

    /// <summary>How many copies are made in advance.</summary>
    public int Preload { get; set; }

    /// <summary>How many copies can be out at once.</summary>
    public int Limit { get; set; } = int.MaxValue;

    public int CullAbove { get; set; } = int.MaxValue;

    public float CullInterval { get; set; } = 5;

    public int CullPerPass { get; set; } = 1;

    public int SpawnedCount => Node.Children.Count - idle.Count;

    /// <summary>An active copy, or null when the limit is reached.</summary>
    public Node? Spawn()
    {
        if (!idle.TryPop(out Node? copy) && SpawnedCount < Limit)
            copy = Template.Instantiate(Node);
        copy?.Active = true;
        return copy;
    }

    public void Despawn(Node copy)
    {
        if (idle.Contains(copy))
            return;
        copy.Active = false;
        idle.Push(copy);
    }

    protected override void Awake()
    {
        for (int i = 0; i < Preload; i++)
            Despawn(Template.Instantiate(Node));
    }

    protected internal override void Update()
    {
        if (Time.Realtime < nextCull)
            return;
        nextCull = Time.Realtime + CullInterval;
        for (int i = 0; i < CullPerPass && idle.Count > CullAbove; i++)
            idle.Pop().DestroyImmediate();
    }
}
