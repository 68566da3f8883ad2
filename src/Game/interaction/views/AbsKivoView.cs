namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A copy of a unit's template. Unless a subclass knows better, its renderers are drawn in the template's order.
/// </summary>
public abstract class AbsKivoView : IKivoView
{
    /// <summary>Marks the root of every view, so that a walk can tell where a held unit begins.</summary>
    public const string UnitTag = "KivoUnit";

    protected AbsKivoView(Node? sceneRoot, kivoAssetItem assetCfg)
    {
        (SceneRoot, KivoAssetCfg) = (sceneRoot, assetCfg);
        TrsKivo = Modules.Assets.Require<Node>(assetCfg.assetPath).Instantiate(sceneRoot);
        TrsKivo.Tag = UnitTag;
        ViewLayers.ShowInRoom(TrsKivo);
        MaskOn(EGameEvent.CHANGE_VIEW_UNDER_SPRITE_MASK, MaskInteraction.VisibleInsideMask);
        MaskOn(EGameEvent.RESET_VIEW_NORMAL_MASK_STATE, MaskInteraction.None);
    }

    /// <summary>The camera layer of whatever is in a room.</summary>
    public static int KivoObjLayer => Layers.NameToLayer(GameLayers.Units);

    public EKivoViewType ViewType => (EKivoViewType)KivoAssetCfg.assetType;

    public kivoAssetItem KivoAssetCfg { get; }

    public Node TrsKivo { get; }

    public Node? SceneRoot { get; }

    public bool IfLoaded => TrsKivo.IsAlive;

    public KivoRenderOrder RenderOrder { get; set; }

    protected Subscriptions Subscriptions { get; } = new();

    public virtual void ReOrder(int baseOrder, bool ifSaveOrder) => DefaultReorder(baseOrder, ifSaveOrder);

    public void DefaultReorder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Walk(baseOrder + 1, TrsKivo), ifSaveOrder);

    public float OrderCondition() => TrsKivo.Position.Y;

    public virtual void Dispose()
    {
        Subscriptions.Dispose();
        // The node lasts until the end of the step, but must not be hit any more.
        TrsKivo.Active = false;
        TrsKivo.Destroy();
    }

    void MaskOn(EGameEvent id, MaskInteraction interaction) => Subscriptions.On<IKivoView>(id, view =>
    {
        if (view == this)
            ViewLayers.SetMasking(TrsKivo, interaction);
    });
}
