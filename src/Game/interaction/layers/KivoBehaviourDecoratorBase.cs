namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A behaviour layer: it stands for the whole unit and passes inwards whatever it does not handle itself.
/// A layer finds its nodes in field initialisers, listens in <see cref="AddEvent"/> and takes up its first state in
/// <see cref="Init"/>. The factory calls both once all its constructors have run.
/// </summary>
public abstract partial class KivoBehaviourDecoratorBase : IKivoUnit, IKivoBehaviourDecorator, IKivoBehaviour
{
    protected KivoBehaviourDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    {
        (Decorator, UnitIndex, BehaviourId, BehaviourResId) = (unit, unit.UnitIndex, behaviourId, behaviourResId);
        BehaviourResult = KivoTypes.Create<IBResultDecorator>(KivoTypes.ResultOf(behaviourResId), this, behaviourResId);
    }

    public IKivoUnit Decorator { get; }

    // Kept in every layer, because every layer of every room compares it with the data of most events.
    public KivoIndex UnitIndex { get; }

    public int BehaviourId { get; }

    public int BehaviourResId { get; }

    public IBResultDecorator BehaviourResult { get; }

    public virtual EKivoBehaviourType BehaviourType =>
        (Decorator as IKivoBehaviourDecorator)?.BehaviourType ?? EKivoBehaviourType.Invalid;

    public EKivoUnitType UnitType => Decorator.UnitType;
    public IKivoView UnitView => Decorator.UnitView;
    public Node Root => Decorator.Root;
    public kivoUnitItem KivoUnitCfg => Decorator.KivoUnitCfg;
    public Collider[] SyncColliders => Decorator.SyncColliders;
    public Collider[] AllColliders => Decorator.AllColliders;
    public Node TrsDropRoot => Decorator.TrsDropRoot;
    public Node TrsSortRoot => Decorator.TrsSortRoot;
    public Vector2 DropNodeOffset => Decorator.DropNodeOffset;
    public Vector2 SortNodeOffset => Decorator.SortNodeOffset;
    public Vector3 DefaultScale => Decorator.DefaultScale;
    public bool ifDisposed => Decorator.ifDisposed;
    public bool IsPreservable => Decorator.IsPreservable;
    public bool IsDirty => Decorator.IsDirty;
    public IKivoScene? UnitInScene { get => Decorator.UnitInScene; set => Decorator.UnitInScene = value; }
    public bool SelectedState { get => Decorator.SelectedState; set => Decorator.SelectedState = value; }

    public int LatestGestureFingerIndex
    {
        get => Decorator.LatestGestureFingerIndex;
        set => Decorator.LatestGestureFingerIndex = value;
    }

    public virtual bool IfLoaded => Decorator.IfLoaded;
    public virtual bool IsStoredInSceneUnits => Decorator.IsStoredInSceneUnits;
    public virtual Vector2 AssetSize => Decorator.AssetSize;
    public virtual KivoRenderOrder RenderOrder { get => Decorator.RenderOrder; set => Decorator.RenderOrder = value; }

    public void SetDirty() => Decorator.SetDirty();

    public void LoadSaveData(KivoUnitSaveData data) => Decorator.LoadSaveData(data);

    public virtual void LoadUnitBaseData() => Decorator.LoadUnitBaseData();

    public virtual float OrderCondition() => Decorator.OrderCondition();

    public virtual float GetSelectPriority(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        Decorator.GetSelectPriority(current, triggers);

    public virtual bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        Decorator.CanBeSelected(current, triggers);

    public virtual void StateReset() => Decorator.StateReset();

    public virtual void ChangeCurSceneToTargetScene(IKivoScene? scene) => Decorator.ChangeCurSceneToTargetScene(scene);

    /// <summary>Passes the ordering inwards: to the family that the unit's row names, or else to the next layer.</summary>
    public virtual void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        IKivoUnit? chosen = KivoUnitCfg.specificOrderMethod == 0
            ? null
            : GetTargetBehaviourDecorator(Decorator, KivoTypes.ClassOf(KivoTypes.FamilyOf(KivoUnitCfg.specificOrderMethod)));
        (chosen ?? Decorator).ReOrder(baseOrder, ifSaveOrder);
    }

    public T? GetTargetBehaviourDecorator<T>(IKivoBehaviourDecorator decorator) where T : class =>
        decorator as T ?? (decorator.Decorator is IKivoBehaviourDecorator inner ? GetTargetBehaviourDecorator<T>(inner) : null);

    public static IKivoUnit? GetTargetBehaviourDecorator(IKivoUnit unit, Type decoratorType) =>
        decoratorType.IsInstanceOfType(unit) ? unit
        : unit is IKivoBehaviourDecorator layer ? GetTargetBehaviourDecorator(layer.Decorator, decoratorType)
        : null;

    public virtual void Dispose()
    {
        Subscriptions.Dispose();
        Decorator.Dispose();
    }

    internal void Start()
    {
        AddEvent();
        Init();
    }

    /// <summary>The place to listen. Whatever is started through this class's helpers ends with the layer.</summary>
    protected virtual void AddEvent()
    {
    }

    /// <summary>The place to take up the first state. The layers inside this one exist by now, those outside it do not.</summary>
    protected virtual void Init()
    {
    }
}
