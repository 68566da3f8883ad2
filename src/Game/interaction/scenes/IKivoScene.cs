namespace com.fernwick.apps.KivoInteract;

/// <summary>One room: its backdrop, the units that are in it, and the order in which they are drawn.</summary>
public interface IKivoScene : ILoadState, IKivoSorter, IDisposable
{
    /// <summary>The outermost layer of every unit in the room, held or not, in the order in which they came.</summary>
    OrderedDictionary<KivoIndex, IKivoUnit> SceneUnitDict { get; }

    Dictionary<KivoIndex, IKivoUnit> OrderUnitDict { get; }

    /// <summary>Where each character goes when the room is shown.</summary>
    Dictionary<KivoIndex, DSceneRolePos> SceneRolePosDict { get; }

    /// <summary>The surfaces on which falling units can land.</summary>
    Dictionary<KivoIndex, KivoDropperCatcherBehaviourDecoratorBase> SceneDropperCatcher { get; }

    KivoDropperCatcherBehaviourDecoratorBase? BalloonCatcher { get; set; }

    /// <summary>The saved records by unit id.</summary>
    IReadOnlyDictionary<int, KivoUnitSaveData> SaveDataDict { get; }

    Node KivoScene { get; }

    EKivoSceneType SceneType { get; }

    kivoSceneItem KivoSceneCfg { get; }

    /// <summary>The first unit in the room with a configuration id.</summary>
    IKivoUnit? FindUnit(int unitId);

    /// <summary>The unit in the room to which a collider belongs.</summary>
    IKivoUnit? OwnerOf(Collider? collider);

    void LoadSceneData();

    /// <summary>
    /// Puts the camera at its starting place and tells between which x it may move, as configured and on this screen.
    /// </summary>
    Vector3 InitSceneCamera(Camera cam, out Vector2 range, out Vector2 curRatioRange);

    /// <summary>Brings the drawing order up to date after a unit's contents have changed.</summary>
    void ReorderAll(IKivoUnit unit);
}
