/*
 * Builds a unit's view from its asset row and keeps the unit's identity, room and state beside it.
 * The constructor creates the view first, since the root, its points and its colliders are all
 * taken from it. Drawing order and load state are passed straight to the view. Construction only
 * notes the room; ChangeCurSceneToTargetScene is what lists the unit there.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The core of a unit, inside all its behaviours: its identity, its configuration and its view.</summary>
public abstract class AbsKivoUnit : IKivoUnit
{
    const string SORT_NODE_NAME = "sortpoint";
    const string DROP_NODE_NAME = "droppoint";

    static readonly Vector2 DefaultAssetSize = new(-1);

    protected AbsKivoUnit(KivoIndex index, kivoUnitItem unitCfg, IKivoScene? unitInScene)
    {
        (UnitIndex, KivoUnitCfg, UnitInScene) = (index, unitCfg, unitInScene);
        kivoAssetItem asset = DataManager.Instance.p_kivoAsset[unitCfg.unitAssetID];
        UnitView = KivoTypes.Create<IKivoView>((EKivoViewType)asset.assetType, unitInScene?.KivoScene, asset);
        Root.Name = $"{unitCfg.id} {Root.Name}";
        // Both points have fallbacks: without a drop point the sort point serves, and without
        // either the root does, which makes both offsets zero.
        TrsSortRoot = Root.Find(SORT_NODE_NAME) ?? Root;
        TrsDropRoot = Root.Find(DROP_NODE_NAME) ?? TrsSortRoot;
        // Gathered once, so colliders of units that are parented below the root later are not
        // included.
        AllColliders = Root.GetComponentsInChildren<Collider>(includeInactive: true);
        DefaultScale = OrDefault(unitCfg.unitScale, KivoInteractUtils.Instance.DefaultUnitScaleCfg);
        // The X scale applies to both axes: 200 by 100 at a scale of 0.5 becomes 100 by 50.
        AssetSize = asset.assetSize == "" ? DefaultAssetSize : asset.assetSize.String2Vec2() * DefaultScale.X;
    }

    public abstract EKivoUnitType UnitType { get; }

    public KivoIndex UnitIndex { get; }

    public IKivoView UnitView { get; }

    public Node Root => UnitView.TrsKivo;

    public Vector2 AssetSize { get; }

    public IKivoScene? UnitInScene { get; set; }

    public kivoUnitItem KivoUnitCfg { get; }

    /// <summary>
    /// Looked up on first use and then kept; empty unless the row's flag is 1.
    /// </summary>
    public Collider[] SyncColliders =>
        field ??= KivoUnitCfg.isSyncWithCameraMove == 1 ? [.. KivoUnitCfg.syncTriggers.Select(Root.Require<Collider>)] : [];

    public Collider[] AllColliders { get; }

    public bool IsStoredInSceneUnits => true;

    public int LatestGestureFingerIndex { get; set; }

    public Node TrsDropRoot { get; }

    public Node TrsSortRoot { get; }

    public Vector2 DropNodeOffset => new(0, TrsDropRoot.Position.Y - Root.Position.Y);

    public Vector2 SortNodeOffset => new(0, TrsSortRoot.Position.Y - Root.Position.Y);

    public Vector3 DefaultScale { get; }

    public bool ifDisposed { get; private set; }

    public bool SelectedState { get; set; } = true;

    public bool IsPreservable => false;

    public bool IsDirty { get; private set; }

    public bool IfLoaded => UnitView.IfLoaded;

    public KivoRenderOrder RenderOrder
    {
        get => UnitView.RenderOrder;
        set => UnitView.RenderOrder = value;
    }

    public void SetDirty() => IsDirty = true;

    /// <summary>
    /// Leaves the position alone, so a character brought into a room stays where it is seen.
    /// </summary>
    public void LoadUnitBaseData()
    {
        Root.LocalScale = DefaultScale;
        Root.LocalRotation = OrDefault(KivoUnitCfg.unitRotate, KivoInteractUtils.Instance.DefaultUnitRotationCfg).Z;
    }

    /// <summary>
    /// A UnitID of 0 means that the room has no record of the unit; only then does it go to its
    /// configured position.
    /// </summary>
    public void LoadSaveData(KivoUnitSaveData data)
    {
        if (data.UnitID == 0)
            Root.LocalPosition = KivoUnitCfg.unitPos.String2Vec2().WithZ();
    }

    public void ReOrder(int baseOrder, bool ifSaveOrder) => UnitView.ReOrder(baseOrder, ifSaveOrder);

    public float OrderCondition() => KivoUnitCfg.defaultSortOrder;

    /// <summary>
    /// The higher a unit's lowest sorting order, the sooner it is hit, so what is drawn in front
    /// wins.
    /// </summary>
    public float GetSelectPriority(UnitHit current, IReadOnlyList<UnitHit> triggers) => RenderOrder.OrderMin;

    public bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => SelectedState;

    public void StateReset()
    {
    }

    public void ChangeCurSceneToTargetScene(IKivoScene? scene)
    {
        // Staying in the same room skips the removal, so the unit keeps its place in that ordered
        // dictionary.
        if (UnitInScene != scene)
            UnitInScene?.SceneUnitDict.Remove(UnitIndex);
        UnitInScene = scene;
        // Lists the outermost layer, not this core, because callers must reach the behaviours
        // around it.
        scene?.SceneUnitDict.TryAdd(UnitIndex, this.Outermost());
    }

    public void Dispose()
    {
        UnitView.Dispose();
        ifDisposed = true;
    }

    static Vector3 OrDefault(string configured, constantItem fallback) =>
        (configured == "" ? fallback.strVal : configured).String2Vec3();
}
