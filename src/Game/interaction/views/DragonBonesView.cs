/*
 * Orders a view by its armatures alone, numbering them from base + 1 where the base class would
 * walk the node tree.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A view that is made of armatures.</summary>
public sealed class DragonBonesView : AbsKivoView
{
    public DragonBonesView(Node? sceneRoot, kivoAssetItem assetCfg) : base(sceneRoot, assetCfg) =>
        Dragonbones = TrsKivo.GetComponentsInChildren<Armature>();

    /// <summary>
    /// Gathered once in the constructor, so an armature added later gets no order from ReOrder.
    /// </summary>
    public Armature[] Dragonbones { get; }

    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Number(baseOrder + 1, Dragonbones), ifSaveOrder);
}
