namespace com.fernwick.apps.KivoInteract;

/// <summary>Runs the rooms: it keeps those that have been built and all their units, and shows one of them at a time.</summary>
public sealed partial class KivoInteractManager : Singleton<KivoInteractManager>
{
    const string KIVOROOT_BUNDLE_PATH = "kivoscenedata/prefab";
    const string KIVOROOT_PREFAB_NAME = "KivoRoot.prefab";

    readonly Subscriptions subscriptions = new();
    Node? kivoRoot;
    Camera? kivoCam;

    /// <summary>Raised when the child comes into a room or starts to leave it.</summary>
    public event Action? VisitedSceneChanged;

    public Node KivoRoot => kivoRoot ?? throw NoRoomYet();

    public Camera KivoCam => kivoCam ?? throw NoRoomYet();

    /// <summary>The rooms that have been built, by id.</summary>
    public Dictionary<int, AbsKivoScene> KivoSceneDict { get; } = [];

    /// <summary>The outermost layer of every unit, in whichever room or in none.</summary>
    public Dictionary<KivoIndex, IKivoUnit> AllUnitDict { get; } = [];

    /// <summary>The room shown last, also while the child is back on the map. Null before the first.</summary>
    public AbsKivoScene? CurScene { get; private set; }

    /// <summary>The same, for code that only runs once there is a room.</summary>
    public AbsKivoScene ShownScene => CurScene ?? throw NoRoomYet();

    /// <summary>The row of the room that was built last, which need not be the one on show.</summary>
    public kivoSceneItem? CurSceneCfg { get; private set; }

    public RJKivoSaveData SaveProfile { get; private set; } = RJKivoSaveData.Default;

    public bool ifInitialized => kivoRoot is not null;

    /// <summary>How many times a room has come on show in place of another.</summary>
    public int LoadSceneTimes { get; private set; }

    /// <summary>Whether a change of room is waiting for its advertisement or its loading screen.</summary>
    public bool ifChangingScene { get; private set; }

    /// <summary>Whether the rooms, and not the map, are on the screen.</summary>
    public bool curSceneShowState => kivoRoot is { Active: true };

    /// <summary>
    /// Whether a room is what the screen shows, so that what hides what in it can be told from the frame drawn last: it is
    /// on show and not being entered or left. A room that is being built is not.
    /// </summary>
    public bool IsOnScreen(IKivoScene? scene) => curSceneShowState && !ifChangingScene && scene is not null && scene == CurScene;

    IKivoScene? VisitedScene
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            VisitedSceneChanged.InvokeEach();
        }
    }

    Node SceneRoot => KivoRoot.Child("SceenRoot");

    Node HideSceneRoot => KivoRoot.Child("HideSceneRoot");

    /// <summary>Whether the child is in a room, and not on the way in or out.</summary>
    public bool IsVisiting(IKivoScene? scene) => scene is not null && scene == VisitedScene;

    /// <summary>Sets the rooms up, the first time that it is called.</summary>
    public void Init()
    {
        if (ifInitialized)
            return;
        kivoRoot = Modules.Assets.Require<Node>(KIVOROOT_BUNDLE_PATH, KIVOROOT_PREFAB_NAME).Instantiate();
        kivoCam = kivoRoot.Child("KivoCam").Add(new Camera { CullingMask = Layers.Mask(GameLayers.Default, GameLayers.Units) });
        SaveProfile = RJSaveDataHandlerImpl.Instance.LoadOrDefault();
        subscriptions.On<int>(EGameEvent.CHANGE_KIVOSCENE, TravelTo);
        subscriptions.On<bool>(EGameEvent.UPDATE_KIVOROOT_STATE, ShowRooms);
        subscriptions.On<bool>(EGameEvent.UPDATE_CURRENT_KIVOSCENE_STATE, shown => CurScene?.KivoScene.Active = shown);
        subscriptions.On<IKivoScene>(EGameEvent.RESET_CURRENT_SCENE_STATE, Leave);
        SetUpCamera();
        ListenToTouches();
    }

    /// <summary>
    /// Shows a room at once, building it if this is the first visit. Coming back from the map into the room shown last
    /// is a visit like any other; only a room that the child is in already is left as it is.
    /// </summary>
    public void ChangeToScene(int sceneId)
    {
        if (VisitedScene?.KivoSceneCfg.id == sceneId)
            return;
        ReleaseFingers();
        VisitedScene = null;
        EGameEvent.FORCE_TO_HIDE_ROLE_PANEL.Send();
        if (CurScene is { } previous && previous.KivoSceneCfg.id != sceneId)
        {
            ResetSceneHeight();
            previous.KivoScene.SetParent(HideSceneRoot);
            EGameEvent.ON_SCENE_START_TO_HIDE.Send(previous.KivoSceneCfg.id, sceneId);
        }
        AbsKivoScene scene = CurScene = KivoSceneDict.GetValueOrDefault(sceneId) ?? LoadScene(sceneId);
        scene.KivoScene.SetParent(SceneRoot);
        PlaceCamera(scene);
        LoadSceneTimes++;
        VisitedScene = scene;
        EGameEvent.ON_SCENE_LOAD_FINISH.Send(sceneId);
    }

    /// <summary>Takes a unit out of the game for good, with all that it holds.</summary>
    public void DisposeUnit(KivoIndex index)
    {
        if (!AllUnitDict.TryGetValue(index, out IKivoUnit? unit))
            return;
        unit.Dispose();
        unit.UnitInScene?.SceneUnitDict.Remove(index);
        AllUnitDict.Remove(index);
    }

    public void DiposeUnit(IKivoUnit unit) => DisposeUnit(unit.UnitIndex);

    public override void Dispose()
    {
        subscriptions.Dispose();
        StopListeningToTouches();
        KivoSceneDict.ContainerClear();
        kivoRoot?.Destroy();
        (VisitedScene, CurScene, kivoRoot, kivoCam) = (null, null, null, null);
    }

    static InvalidOperationException NoRoomYet() => new("No room has been opened yet.");

    AbsKivoScene LoadScene(int kivoSceneID)
    {
        kivoSceneItem row = CurSceneCfg = DataManager.Instance.p_kivoScene[kivoSceneID];
        // It is the current room while it loads, since its units look for each other there.
        var sceneType = (EKivoSceneType)row.sceneType;
        AbsKivoScene scene = CurScene = KivoTypes.Create<AbsKivoScene>(sceneType, SceneRoot, SaveProfile, row);
        KivoSceneDict[kivoSceneID] = scene;
        scene.LoadSceneData();
        scene.LoadSceneDefaultRoleData();
        return scene;
    }

    /// <summary>Goes to another room by way of an advertisement and the loading screen.</summary>
    void TravelTo(int sceneId)
    {
        if (ifChangingScene || !curSceneShowState)
            return;
        ifChangingScene = true;
        Modules.Ads.AfterInterstitial(Depart, refused: () => ifChangingScene = false);

        void Depart()
        {
            EGameEvent.RESET_CURRENT_SCENE_STATE.Send(CurScene);
            UILoading.FakeLoad(Arrive, GameConfig.KivoSceneLoadingDict[sceneId]);
        }

        void Arrive()
        {
            ifChangingScene = false;
            ChangeToScene(sceneId);
        }
    }

    // The room itself comes on show with the change of room that follows.
    void ShowRooms(bool shown)
    {
        KivoRoot.Active = shown;
        if (!shown)
            VisitedScene = null;
    }

    void Leave(IKivoScene scene)
    {
        ReleaseFingers();
        VisitedScene = null;
        foreach (IKivoUnit unit in scene.SceneUnitDict.Values.ToList())
            unit.StateReset();
    }
}
