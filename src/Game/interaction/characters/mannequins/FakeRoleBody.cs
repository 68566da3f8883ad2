namespace com.fernwick.apps.KivoInteract;

/// <summary>The body of a mannequin: it has no mouth and no hands, and never moves.</summary>
public abstract class FakeRoleBody(Node roleRoot) : IBody
{
    public IReadOnlyDictionary<Collider, EBodyColliderType> ColliderTypeDict { get; } =
        new Dictionary<Collider, EBodyColliderType> { [roleRoot.Require<Collider>("collider")] = EBodyColliderType.WholeBody };

    public Node StoredRoot { get; } = roleRoot.Child("storedRoot");

    public Node HeadwearRoot => field ??= RoleRoot.Child("bodyRoot/head/clothes");

    public Func<int, int>? HeadwearReorderAct { get; set; }

    Node RoleRoot { get; } = roleRoot;

    public bool IsHoveringOnMouth(Collider? collider) => false;

    public virtual void ShowClothes(KivoClothesView? clothes)
    {
    }

    public int NumberRenderers(int last)
    {
        last = DrawingOrder.Walk(last, RoleRoot);
        return HeadwearReorderAct?.Invoke(last) ?? last;
    }

    public void Dispose()
    {
    }
}
