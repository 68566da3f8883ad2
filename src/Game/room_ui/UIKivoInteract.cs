namespace com.fernwick.apps.Panels;

/// <summary>The panel over a room. It opens the room, greets each one that comes on show, and leads back out.</summary>
public sealed partial class UIKivoInteract : UIBase
{
    /// <summary>The rate prompt comes with this showing of a room, counted over the run.</summary>
    const int RatePromptShowing = 2;

    /// <summary>The first room of each house.</summary>
    static readonly int[] ValidSceneIds = [12, 13, 18, 19, 22];

    /// <summary>The first rooms that were left for one further in.</summary>
    readonly Stack<int> SceneStack = new();
    Routine? adCoroutine;

    public override UIPanelID WindowID => UIPanelID.KivoInteract;

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    public override void OnInit()
    {
        OnTap("tl/btn_back", BtnBackClickHandle);
        WhileLoaded.On(EGameEvent.ON_SCENE_LOAD_FINISH, OnSceneLoadedHandle);
        WhileLoaded.On<int, int>(EGameEvent.ON_SCENE_START_TO_HIDE, OnSwitchSceneHandle);
        SetUpSwitch();
        SetUpStrip();
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        if (args is not [DKivoInteract data, ..])
            return;
        Manager.Init();
        EGameEvent.UPDATE_KIVOROOT_STATE.Send(true);
        InitRoles();
        Manager.ChangeToScene(data.kivoSceneId);
    }

    /// <summary>Speaks a room's welcome, and keeps other lines from starting until it is over.</summary>
    static void Welcome(int line)
    {
        List<int> spoken = Modules.Host.OnceAudios;
        if (spoken.Contains(line))
            return;
        AudioFinishHandle reopenGate = () => EGameEvent.GAME_AUDIO_EVENT_CHECK_STATE.Send(true);
        EGameEvent.GAME_COMMON_AUDIO_EVENT_WITH_FINISHHANDLE.Send(line, reopenGate);
        // A line that did not start will never finish.
        if (spoken.Contains(line))
            EGameEvent.GAME_AUDIO_EVENT_CHECK_STATE.Send(false);
    }

    void OnSceneLoadedHandle()
    {
        AbsKivoScene scene = Manager.ShownScene;
        Modules.Analytics.EnterScene(scene.KivoSceneCfg.sceneName);
        if (Manager.LoadSceneTimes == RatePromptShowing)
            CoroutineUtils.ShowHighPraise();
        Sound.PlayMusic(scene.KivoSceneCfg.sceneBgmId);
        Welcome(scene.KivoSceneCfg.firstEnterAudio);
        LoadCurSceneRoleOriginData(scene);
    }

    /// <summary>Fetches from the role bar the characters that were in a room when it was last seen.</summary>
    void LoadCurSceneRoleOriginData(IKivoScene scene)
    {
        foreach (DSceneRolePos place in scene.SceneRolePosDict.Values)
        {
            if (placedInRooms.Remove(place.RoleIndex, out IKivoUnit? resting))
            {
                place.Restore(resting, scene);
                continue;
            }
            if (allRoles.Find(cell => cell.RoleInstance.UnitIndex == place.RoleIndex) is not { } cell)
                continue;
            HaulOutRoleImmediately(cell);
            place.Restore(cell.RoleInstance, scene);
            cell.Dispose();
        }
        // The notes are spent: whoever is here notes their place again when the room hides, and whoever was taken
        // elsewhere or put in the bar meanwhile must not be fetched back on a later visit.
        scene.SceneRolePosDict.Clear();
        scene.ReOrder(0, true);
    }

    void OnSwitchSceneHandle(int from, int to)
    {
        if (ValidSceneIds.Contains(from) && !ValidSceneIds.Contains(to))
            SceneStack.Push(from);
        else if (SceneStack.TryPeek(out int top) && top == to)
            SceneStack.Pop();
        Modules.Analytics.ExitScene(DataManager.Instance.p_kivoScene[from].sceneName);
    }

    void BtnBackClickHandle()
    {
        // The room is taken off the stack when it comes on show, so a change that is refused loses nothing.
        if (SceneStack.Count == 1)
        {
            EGameEvent.CHANGE_KIVOSCENE.Send(SceneStack.Peek());
            return;
        }
        adCoroutine?.Stop();
        adCoroutine = WhileLoaded.Run(Modules.Ads.ReqInterstitialAdCoroutine(_ => LeaveForMap()));
    }

    void LeaveForMap()
    {
        AbsKivoScene scene = Manager.ShownScene;
        Modules.Analytics.ExitScene(scene.KivoSceneCfg.sceneName);
        UILoading.FakeLoad(WakeMap, GameConfig.KivoSceneLoadingDict[scene.KivoSceneCfg.id]);
        EGameEvent.RESET_KIVOSCENE_STATE.Send();
        EGameEvent.FORCE_TO_HIDE_ROLE_PANEL.Send();
        Close();
        EGameEvent.UPDATE_KIVOROOT_STATE.Send(false);
        EGameEvent.RESET_CURRENT_SCENE_STATE.Send(scene);

        static void WakeMap()
        {
            WBEGameEvent.AWAKE_BIGMAP.Send();
            WBEGameEvent.REGENERATE_NEW_NPC.Send();
        }
    }

    /// <summary>What the panel is shown with: the room to open.</summary>
    public readonly record struct DKivoInteract(int kivoSceneId);
}
