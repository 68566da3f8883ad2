/*
 * Builds the map's objects from the nodes of a scene and keeps them in lookup tables. Init must
 * run first, because MapRoot and Player throw until it has set them; it registers scenery,
 * villagers and player, and only then subscribes to events. Each object is in MapUnits, those that
 * can be touched are also in ColliderUnitDict, and walkers also in MapEntityAlive. From then on
 * UpdateHandle sorts the walkers every frame, while events drive contacts, gifts, suspension and
 * the replacement of villagers, until Dispose ends the subscriptions.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>
/// Owns everything on the map: sorts it by height, routes the player's contacts and puts it to sleep during a visit.
/// </summary>
public sealed partial class BigmapManager : IDisposable
{
    public const string ROLE_DB_ABNAME = "dragonbones/bigmap/role";
    public const int MAPUNIT_START_ORDER = 2;

    const int MAX_SCENE_ORDER = 30000;
    const int RANDOM_NPC_NUMBER = 4;
    /// <summary>
    /// A height of 2.5 gives order 30000 - 250 = 29750. Heights of 0 and below, or of 600 and
    /// above, are clamped and share the order at that end.
    /// </summary>
    const int OrdersPerUnit = 100;

    static readonly int[] RandomRoleIds = [101, 102, 103, 104, 105, 106, 107, 108, 109, 110, 111, 112];

    /// <summary>
    /// Adding an index twice throws, so indexes must be unique across all the layers, not just
    /// within one.
    /// </summary>
    readonly Dictionary<MapIndex, MapObject> MapUnits = [];
    readonly Dictionary<MapIndex, MapEntity> MapEntityAlive = [];
    /// <summary>
    /// Leads from a trigger back to its owner, which is how RouteContact learns who touched whom.
    /// </summary>
    readonly Dictionary<Collider, MapObject> ColliderUnitDict = [];
    readonly Subscriptions listeners = new();

    public static BigmapManager Instance { get; } = new();

    public Node MapRoot { get => field ?? throw NotBuilt(); private set; }

    public MapEntityPlayer Player { get => field ?? throw NotBuilt(); private set; }

    public Camera MapCamera => field ??= MapRoot.Require<Camera>("mapCamera");

    public Dictionary<MapIndex, MapSpriteUnit> MapSprites { get; } = [];

    public Dictionary<MapIndex, MapGrass> MapGrass { get; } = [];

    public Dictionary<MapIndex, MapPlant> MapPlant { get; } = [];

    public Dictionary<MapIndex, MapHousePoint> MapHousePoints { get; } = [];

    public Dictionary<MapIndex, MapEntityNPC> MapNpc { get; } = [];

    public bool ifDialogue { get; set; }

    public bool ifSuspended { get; private set; }

    /// <summary>Whether a talk or a gift is under way.</summary>
    public bool IsBusy => ifDialogue || ifOpeningGift || MapPlantView.ifGiftDropping;

    /// <summary>Whether the player may begin a talk or go into a house.</summary>
    public bool IsPlayerFree => Modules.Gui.CurShowPanelID == UIPanelID.Bigmap && !IsBusy;

    Node DBRoot => MapRoot.Child("map/db");

    Node SpriteRoot => MapRoot.Child("map/sprites");

    Node GrassRoot => MapRoot.Child("map/grass");

    Node PlantRoot => MapRoot.Child("map/plant");

    Node HouseRoot => MapRoot.Child("map/house");

    Node NPCRoot => MapRoot.Child("map/npc");

    /// <summary>The base drawing order at a height: what is lower on the map is in front.</summary>
    public static int OrderAt(float y) =>
        Math.Clamp(MAX_SCENE_ORDER - (int)(y * OrdersPerUnit), -MAX_SCENE_ORDER, MAX_SCENE_ORDER);

    public void Init(Node root)
    {
        // Comes first, since the camera and all the layer roots are looked up below it.
        MapRoot = root;
        MapCamera.CullingMask = Layers.Mask(GameLayers.Map);
        // These units get no entry in ColliderUnitDict, so contacts with them are not routed.
        foreach (Node node in DBRoot.Children)
            Add(new MapDBUnit(node));
        AddLayer(SpriteRoot, MapSprites, node => Add(new MapSpriteUnit(node)));
        AddLayer(GrassRoot, MapGrass, node => AddTouchable(new MapGrass(node)));
        AddLayer(PlantRoot, MapPlant, node => AddTouchable(new MapPlant(node)));
        AddLayer(HouseRoot, MapHousePoints, node => AddTouchable(new MapHousePoint(node)));
        LoadRandomNPC();
        AddWalker(Player = new MapEntityPlayer(root.Child("player")));

        // The handlers use Player and the tables, so they are attached only after both are filled.
        listeners.On<Collider, Collider>(WBEGameEvent.MAP_TRIGGER_ENTER, RouteContact);
        listeners.On(WBEGameEvent.MAP_GET_GIFT_PROCESS, GetMapGiftHandle);
        listeners.On(WBEGameEvent.SUSPEND_BIGMAP, () => SetSuspended(true));
        listeners.On(WBEGameEvent.AWAKE_BIGMAP, () => SetSuspended(false));
        listeners.On(WBEGameEvent.CLEAR_ALL_NPC, ClearAllNPC);
        listeners.On(WBEGameEvent.REGENERATE_NEW_NPC, RegenerateNPC);
        listeners.On<DeviceOrientation>(EGameEvent.CHANGE_SCREEN_ORIENTATION, FitViewport);
        listeners.EveryFrame(UpdateHandle);
        WBEGameEvent.INIT_BIGMAP_CAMERA_STATE.Send();
        Sound.PlayVoice(VoiceIds.MapWelcome);
    }

    public void Dispose() => listeners.Dispose();

    static void Reorder(MapObject unit) => unit.Reorder(OrderAt(unit.NodeRoot.LocalPosition.Y));

    static InvalidOperationException NotBuilt() => new("The map has not been built yet.");

    static Collider TriggerOf(MapObject unit) =>
        unit.View.TriggerCollider ?? throw new MissingContentException($"'{unit.NodeRoot}' has no trigger");

    static void AddLayer<T>(Node layer, Dictionary<MapIndex, T> units, Func<Node, T> make) where T : MapObject
    {
        // The make function also enters the unit in the shared tables; this adds it to the layer's
        // own.
        foreach (T unit in layer.Children.Select(make))
            units.Add(unit.Index, unit);
    }

    T Add<T>(T unit) where T : MapObject
    {
        MapUnits.Add(unit.Index, unit);
        Reorder(unit);
        return unit;
    }

    T AddTouchable<T>(T unit) where T : MapObject
    {
        // The trigger is looked up before anything is stored, so a unit without one throws and
        // leaves no entry behind.
        ColliderUnitDict.Add(TriggerOf(unit), unit);
        return Add(unit);
    }

    void AddWalker(MapEntity walker)
    {
        AddTouchable(walker);
        MapEntityAlive.Add(walker.Index, walker);
    }

    void LoadRandomNPC()
    {
        while (MapNpc.Count < RANDOM_NPC_NUMBER)
        {
            // Roles already on the map are left out, so no two villagers are the same. At most 3
            // of the 12 are taken when a pick is made, so there are at least 9 to choose from.
            int id = Rng.Pick([.. RandomRoleIds.Except(MapNpc.Values.Select(other => other.NPCCfg.id))]);
            npcItem row = DataManager.Instance.p_npc[id];
            Node template = Modules.Assets.Require<Node>(ROLE_DB_ABNAME, row.bigmapRolePath);
            var villager = new MapEntityNPC(row, template.Instantiate(NPCRoot));
            MapNpc.Add(villager.Index, villager);
            AddWalker(villager);
        }
    }

    void RegenerateNPC()
    {
        // Villagers still on the map are kept; new ones come only after ClearAllNPC has emptied
        // it.
        if (MapNpc.Count == 0)
            LoadRandomNPC();
    }

    void ClearAllNPC()
    {
        foreach (MapEntityNPC villager in MapNpc.Values)
        {
            // Undoes what AddWalker stored. An entry left in MapEntityAlive would have
            // UpdateHandle sort a disposed villager, and the trigger must be read before Dispose.
            MapEntityAlive.Remove(villager.Index);
            MapUnits.Remove(villager.Index);
            ColliderUnitDict.Remove(TriggerOf(villager));
            villager.Dispose();
        }
        MapNpc.Clear();
        MapEntityNPC.ClearExistedRoutine();
    }

    void UpdateHandle()
    {
        // Scenery is sorted just once, when it is added; walkers change height and need it every
        // frame.
        foreach (MapEntity walker in MapEntityAlive.Values)
            Reorder(walker);
    }

    void RouteContact(Collider own, Collider other)
    {
        // Only contacts whose second collider is the player's count, and the first must belong to
        // a registered unit. Unknown colliders are ignored.
        if (ColliderUnitDict.GetValueOrDefault(other) == Player && ColliderUnitDict.TryGetValue(own, out MapObject? touched))
            WBEGameEvent.MAP_PLAYER_COLLIDE_OTHER_OBJ.Send(touched.Index);
    }

    void FitViewport(DeviceOrientation turn) => Modules.Gui.FitViewport(MapCamera, turn);

    void SetSuspended(bool suspended)
    {
        // The player's node lies beside "map" under the root, so hiding the scenery does not
        // deactivate it; the flag tells other code that the map is asleep.
        ifSuspended = suspended;
        // Hiding the scenery too spares the rooms its animations and colliders.
        MapCamera.Enabled = MapRoot.Child("map").Active = !suspended;
    }
}
