/*
 * Answers the whole of IBody for a figure that only displays things, so that callers can treat it
 * like a character. The subclasses choose the nodes: without a trunk, outfits and patterns are
 * ignored, and without a head, so are hats. What concerns hands, mouth or dragging does nothing or
 * returns a fixed refusal.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The body of a mannequin: it shows a whole outfit as one picture, has no mouth and no hands, and never moves.
/// </summary>
public abstract class FakeRoleBody(KivoRoleView view, Node? head, Node? trunk) : IBody
{
    /// <summary>
    /// Subscribers are dropped, since nothing here raises the event.
    /// </summary>
    public event Action<Vector3, Vector3>? OnUpdate { add { } remove { } }

    /// <summary>
    /// With only the whole body listed, a drop is never matched to a mouth or a hand.
    /// </summary>
    public IReadOnlyDictionary<Collider, EBodyColliderType> ColliderTypeDict { get; } =
        new Dictionary<Collider, EBodyColliderType> { [view.CheckCollider] = EBodyColliderType.WholeBody };

    public Node RoleRoot { get; } = view.TrsKivo;

    public Node StoredRoot { get; } = view.TrsKivo.Child(KivoRoleView.NODE_STORED_NAME);

    public IBodyHead? Head { get; } = head is null ? null : new FakeRoleHead(head);

    public RoleMainBody? Body { get; } = trunk is null ? null : new RoleMainBody(trunk);

    public KivoRenderOrder RenderOrder { get; set; }

    /// <summary>
    /// Without a head it reads as null, and whatever is assigned is lost.
    /// </summary>
    public Func<int, int>? HeadwearReorderAct { get => Head?.HeadwearReorder; set => Head?.HeadwearReorder = value; }

    public Func<int, int>? LeftHandheldReorderAct { get => null; set { } }

    public Func<int, int>? RightHandheldReorderAct { get => null; set { } }

    public bool ifOpenMoveInertiaEffect { get; set; }

    public void ShowClothes(KivoClothesView? clothes)
    {
        // Null clothes give a null sprite, which empties the picture.
        Body?.Wear(clothes?.FindSprite(clothes.ClothesCfg.roleModelPic), hidesPart: false);
        // Fails for null clothes as well as for an empty offset, so only text that is there gets
        // parsed.
        if (clothes is { ClothesCfg.roleModelClothesOffset: not "" and var offset })
            Body?.ClothesRoot.Node.LocalPosition = offset.String2Vec2().WithZ();
    }

    public void SetBodyClothesExtraMask(Texture? pattern) => Body?.SetBodyClothesExtraMask(pattern);

    public void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        int last = DrawingOrder.Walk(baseOrder, RoleRoot);
        // The head comes after the walk, which puts the hat's orders after those of the stand.
        this.SaveOrder(baseOrder, Head is null ? last : DrawingOrder.Chain(last, Head), ifSaveOrder);
    }

    public float OrderCondition() => 0;

    public bool IsHoveringOnMouth(Collider? collider) => false;

    public bool CheckHandheldItemApproaching(Node item) => false;

    /// <summary>
    /// There are no shoulders to compare, so neither side is named.
    /// </summary>
    public EBodyDirection TargetPosApproachLeftOrRight(Vector3 position) => EBodyDirection.Invalid;

    public void SetPlacerAtHand(IKivoUnit item, bool ifLeft)
    {
    }

    public void StartDragRole()
    {
    }

    public void EndDragRole()
    {
    }

    public void Dispose()
    {
    }
}
