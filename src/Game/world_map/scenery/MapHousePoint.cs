namespace com.fernwick.apps.Bigmap;

/// <summary>The entrance of a house. The name of its node says which room it leads to.</summary>
public sealed class MapHousePoint(Node root) : MapObject(root)
{
    const int Greenhouse = 12, DrawingRoom = 13, PetHouse = 18, DiningRoom = 19, FittingRoom = 22;

    /// <summary>
    /// Each entrance's room, and where the player stands after a visit: in front of the house but beside its door, so that
    /// the first pull upwards does not lead straight back in.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (int SceneId, Vector3 ReturnPosition)> HouseSceneDict =
        new Dictionary<string, (int, Vector3)>
        {
            ["1"] = (DiningRoom, new(19.55f, 11.36f, 0)),
            ["2"] = (PetHouse, new(29.74f, 10.47f, 0)),
            ["3"] = (Greenhouse, new(33.73f, 25, 0)),
            ["4"] = (DrawingRoom, new(21f, 26.87f, 0)),
            ["5"] = (FittingRoom, new(12.4f, 21.23f, 0)),
            ["6"] = (FittingRoom, new(12.4f, 21.23f, 0)),
        };

    /// <summary>Whether the player reached the door while a talk or a gift held him, and has not stepped away since.</summary>
    bool refused;

    protected override MapUnitView InitView() => new MapHousePointView(NodeRoot);

    protected override void AddEvent()
    {
        base.AddEvent();
        Listeners.On<Vector2>(WBEGameEvent.UPDATE_MAP_PLAYER_MOVE_INPUT, PushedOn);
    }

    protected override void OnCollideWithPlayer()
    {
        if (!HouseSceneDict.ContainsKey(NodeRoot.Name))
            return;
        refused = !BigmapManager.Instance.IsPlayerFree;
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

    // A door that turned the player away only counts a new touch, and he would walk on the spot against it for ever.
    void PushedOn(Vector2 direction)
    {
        if (!refused || !BigmapManager.Instance.IsPlayerFree || View.TriggerCollider is not { } trigger)
            return;
        MapEntityPlayer player = BigmapManager.Instance.Player;
        if (player.Body.GapTo(trigger) >= 0)
            refused = false;
        else if (Vector2.Dot(direction, NodeRoot.Position.XY() - player.NodeRoot.Position.XY()) > 0)
            OnCollideWithPlayer();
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
