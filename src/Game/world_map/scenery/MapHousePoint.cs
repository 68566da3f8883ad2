namespace com.fernwick.apps.Bigmap;

/// <summary>The entrance of a house. The name of its node says which room it leads to.</summary>
public sealed class MapHousePoint(Node root) : MapObject(root)
{
    const int Greenhouse = 12, DrawingRoom = 13, PetHouse = 18, DiningRoom = 19, FittingRoom = 22;

    /// <summary>Each entrance's room, and where the player stands after a visit.</summary>
    public static readonly IReadOnlyDictionary<string, (int SceneId, Vector3 ReturnPosition)> HouseSceneDict =
        new Dictionary<string, (int, Vector3)>
        {
            ["1"] = (DiningRoom, new(18.148f, 11.361f, 0)),
            ["2"] = (PetHouse, new(28.34f, 10.47f, 0)),
            ["3"] = (Greenhouse, new(32.33f, 25, 0)),
            ["4"] = (DrawingRoom, new(19.6f, 26.87f, 0)),
            ["5"] = (FittingRoom, new(10.29f, 21.23f, 0)),
            ["6"] = (FittingRoom, new(10.29f, 21.23f, 0)),
        };

    protected override MapUnitView InitView() => new MapHousePointView(NodeRoot);

    protected override void OnCollideWithPlayer()
    {
        if (!HouseSceneDict.ContainsKey(NodeRoot.Name))
            return;
        bool first = PlayerManager.Instance.playerData.ifFirstEnterScene != 0;
        Log.Info($"是否首次进入 {first}");
        if (first)
        {
            EnterSceneHandle();
            WBEGameEvent.UPDATE_PLAYER_IF_FIRST_ENTER_SCENE.Send();
        }
        else if (BigmapManager.Instance.IsPlayerFree)
        {
            Modules.Ads.AfterInterstitial(EnterSceneHandle);
        }
    }

    void EnterSceneHandle()
    {
        if (!BigmapManager.Instance.IsPlayerFree)
            return;
        (int sceneId, Vector3 returnPosition) = HouseSceneDict[NodeRoot.Name];
        UILoading.FakeLoad(
            () => Modules.Gui.ShowPanel(UIPanelID.KivoInteract, new UIKivoInteract.DKivoInteract(sceneId)),
            GameConfig.KivoSceneLoadingDict[sceneId]);
        WBEGameEvent.SUSPEND_BIGMAP.Send();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        WBEGameEvent.STOP_PLAYER_INPUT.Send();
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(returnPosition);
        WBEGameEvent.SYNC_BIGMAP_CAMERA_POS.Send();
    }
}
