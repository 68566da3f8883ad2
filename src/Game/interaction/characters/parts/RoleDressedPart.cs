/*
 * Finds the two renderers of a part and numbers them in turn, the clothes last so that they lie on
 * top. RoleBody calls Wear on each part when the outfit changes.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A trunk or a limb: its own picture, with that of the clothes over it.</summary>
public abstract class RoleDressedPart(Node bodyRoot, EBodyDirection dirType) : RoleBodyPartBase(bodyRoot, dirType)
{
    public SpriteRenderer BodyPartRenderer { get; } = bodyRoot.Require<SpriteRenderer>(KivoRoleView.NODE_SPUNIT_NAME);

    public SpriteRenderer ClothesRoot { get; } =
        bodyRoot.Require<SpriteRenderer>($"{KivoRoleView.NODE_SPUNIT_NAME}/{KivoRoleView.NODE_CLOTHES_NAME}");

    /// <summary>
    /// Only the part's renderer is switched off, not its node, because the clothes hang below that
    /// node and must still show.
    /// </summary>
    public void Wear(Sprite? clothes, bool hidesPart) => (ClothesRoot.Sprite, BodyPartRenderer.Enabled) = (clothes, !hidesPart);

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, BodyPartRenderer, ClothesRoot), ifSaveOrder);
}
