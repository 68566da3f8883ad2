/*
 * Orders a view by its sprites alone, numbering them from base + 1 where the base class would walk
 * the node tree.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A view that is made of sprites.</summary>
public sealed class KivoSpritesView : AbsKivoView
{
    /// <summary>
    /// Inactive sprites are gathered too, so one that is switched on later already has its order.
    /// </summary>
    public KivoSpritesView(Node? sceneRoot, kivoAssetItem assetCfg) : base(sceneRoot, assetCfg) =>
        Sprites = TrsKivo.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);

    public SpriteRenderer[] Sprites { get; }

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, Sprites), ifSaveOrder);
}
