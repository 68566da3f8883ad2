namespace com.fernwick.apps.KivoInteract;

/// <summary>The head of a mannequin: a place for a hat, with no face.</summary>
public sealed class FakeRoleHead(Node head) : RoleBodyPartBase(head, EBodyDirection.Single), IBodyHead
{
    public override EBodyPart BodyType => EBodyPart.Head;

    public Node ClothesRoot { get; } = head.Child(KivoRoleView.NODE_CLOTHES_NAME);

    public Func<int, int>? HeadwearReorder { get; set; }

    public KivoRenderOrder HeadwearOrder => RenderOrder;

    public bool IsEating => false;

    /// <summary>Numbers the hat alone. The head's own pictures are numbered with the rest of the stand.</summary>
    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, HeadwearReorder?.Invoke(baseOrder + 1) ?? baseOrder + 1, ifSaveOrder);

    public void StartEatHandle(KivoIndex food)
    {
    }

    public void StartDrinkHandle(KivoIndex drink)
    {
    }

    public void GrowGrassOnTheHead()
    {
    }
}
