namespace com.fernwick.apps.KivoInteract;

/// <summary>A trunk or a limb: its own picture, with that of the clothes over it.</summary>
public abstract class RoleBodyPartBase(Node bodyRoot)
{
    public Node BodyRoot { get; } = bodyRoot;

    public SpriteRenderer BodyPartRenderer { get; } = bodyRoot.Require<SpriteRenderer>("unit");

    public SpriteRenderer ClothesRoot { get; } = bodyRoot.Require<SpriteRenderer>("unit/clothes");

    public void Wear(Sprite? clothes, bool hidesPart) => (ClothesRoot.Sprite, BodyPartRenderer.Enabled) = (clothes, !hidesPart);

    public int NumberRenderers(int last) => DrawingOrder.Number(last, BodyPartRenderer, ClothesRoot);
}
