namespace com.fernwick.apps.KivoInteract;

/// <summary>One thing in a room: a base unit, or a behaviour layer around one. Callers hold the outermost layer.</summary>
public interface IKivoUnit : IKivoSorter, IPreservable, ILoadState, IDisposable
{
    EKivoUnitType UnitType { get; }

    KivoIndex UnitIndex { get; }

    IKivoView UnitView { get; }

    /// <summary>The root node of the view.</summary>
    Node Root { get; }

    /// <summary>What holders compare with their size limit, in pixels; -1 on an axis that has no size.</summary>
    Vector2 AssetSize { get; }

    /// <summary>Null while the unit is in no room, as in the role bar.</summary>
    IKivoScene? UnitInScene { get; set; }

    kivoUnitItem KivoUnitCfg { get; }

    Collider[] SyncColliders { get; }

    /// <summary>The unit's own colliders, active or not, without those of anything that it holds.</summary>
    Collider[] AllColliders { get; }

    /// <summary>Whether the room orders the unit, as opposed to a holder, a surface or a finger.</summary>
    bool IsStoredInSceneUnits { get; }

    int LatestGestureFingerIndex { get; set; }

    /// <summary>The point that lands on a surface, and through which the drop ray goes.</summary>
    Node TrsDropRoot { get; }

    /// <summary>The point by whose height the unit is ordered among others on the same surface.</summary>
    Node TrsSortRoot { get; }

    Vector2 DropNodeOffset { get; }

    Vector2 SortNodeOffset { get; }

    Vector3 DefaultScale { get; }

    bool ifDisposed { get; }

    /// <summary>Whether a touch may select the unit.</summary>
    bool SelectedState { get; set; }

    /// <summary>Of the units under a finger, the one with the highest priority is the first hit.</summary>
    float GetSelectPriority(UnitHit current, IReadOnlyList<UnitHit> triggers);

    /// <summary>Whether one of a touch's hits counts.</summary>
    bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers);

    /// <summary>Ends whatever is going on, because the room is being left.</summary>
    void StateReset();

    /// <summary>Moves the unit, with all that it holds, to a room's units, or out of every room. Its node stays put.</summary>
    void ChangeCurSceneToTargetScene(IKivoScene? scene);
}
