namespace com.fernwick.apps.KivoInteract;

/// <summary>A room. It is built on the first visit and then kept, just as the child left it, for the rest of the run.</summary>
public abstract class AbsKivoScene : IKivoScene
{
    public static readonly Vector3 Default_Scene_Local_Pos = new(0, 0, 10);

    protected AbsKivoScene(Node root, RJKivoSaveData saveProfile, kivoSceneItem kivoSceneCfg)
    {
        KivoSceneCfg = kivoSceneCfg;
        SaveDataDict = saveProfile.Datas.DistinctBy(record => record.UnitID).ToDictionary(record => record.UnitID);
        KivoScene = Modules.Assets.Require<Node>(kivoSceneCfg.scenePrefab).Instantiate(root);
        KivoScene.LocalPosition = Default_Scene_Local_Pos;
    }

    public abstract EKivoSceneType SceneType { get; }

    public OrderedDictionary<KivoIndex, IKivoUnit> SceneUnitDict { get; } = [];

    public Dictionary<KivoIndex, IKivoUnit> OrderUnitDict { get; } = [];

    public Dictionary<KivoIndex, DSceneRolePos> SceneRolePosDict { get; } = [];

    public Dictionary<KivoIndex, KivoDropperCatcherBehaviourDecoratorBase> SceneDropperCatcher { get; } = [];

    public KivoDropperCatcherBehaviourDecoratorBase? BalloonCatcher { get; set; }

    public IReadOnlyDictionary<int, KivoUnitSaveData> SaveDataDict { get; }

    public kivoSceneItem KivoSceneCfg { get; }

    public Node KivoScene { get; }

    /// <summary>The units that the room orders itself, back to front, each with the range that it was given.</summary>
    public List<DKValue<KivoIndex, KivoRenderOrder>> OrderedUnits { get; } = [];

    public KivoRenderOrder RenderOrder { get; set; } = new(1, 1);

    public bool IfLoaded => KivoScene.IsAlive && SceneUnitDict.Count > 0 && SceneUnitDict.Values.All(unit => unit.IfLoaded);

    /// <summary>
    /// Brings a character, with all that it wears and holds, into a room. It stays where it is seen, and no other room
    /// will fetch it back to where it was before.
    /// </summary>
    public static void AddRoleDataToTargetScene(IKivoUnit role, IKivoScene target)
    {
        DSceneRolePos.ForgetElsewhere(role.UnitIndex, target);
        KivoHolderRoleNew.AddRoleToScene(role.RequireLayer<KivoHolderRoleNew>(), target);
        role.Root.SetParent(target.KivoScene);
        role.LoadUnitBaseData();
        ViewLayers.ShowInRoom(role.Root);
    }

    /// <summary>Takes a character off whatever it is on, and out of its room with all that it wears and holds.</summary>
    public static void RemoveRoleFromScene(IKivoUnit role)
    {
        EGameEvent.START_MOVE_DRAGGER.Send(role.UnitIndex);
        KivoHolderRoleNew.RemoveRolePossessionsFromCurScene(role.RequireLayer<KivoHolderRoleNew>(), role.UnitInScene);
    }

    public IKivoUnit? FindUnit(int unitId) => SceneUnitDict.Values.FirstOrDefault(unit => unit.KivoUnitCfg.id == unitId);

    public IKivoUnit? OwnerOf(Collider? collider) => SceneUnitDict.Values.FirstOrDefault(unit => unit.Owns(collider));

    public void LoadSceneData()
    {
        foreach (int unitId in KivoSceneCfg.sceneUnits)
        {
            IKivoUnit unit;
            if (DataManager.Instance.p_kivoRole.Dict.Values.FirstOrDefault(row => row.kivoUnitId == unitId) is { } role)
                AddRoleDataToTargetScene(unit = KivoRolesManager.Instance.GetRolesFromPool(role.id), this);
            else
                unit = KivoInteractUtils.Instance.Spawn(unitId, this);
            unit.LoadSaveData(SaveDataDict.GetValueOrDefault(unitId));
        }
        ReOrder(0, true);
    }

    /// <summary>
    /// Notes where the room's own characters start; the room panel fetches them from the role bar. One who is out in
    /// another room stays there.
    /// </summary>
    public void LoadSceneDefaultRoleData()
    {
        foreach (string entry in KivoSceneCfg.sceneDefaultRoles)
        {
            if (entry.Split('|') is not [var roleId, var holderId, var holdTypeId, var position, var storeType]
                || KivoHolderRoleNew.AllRoles.Find(role => role.KivoUnitCfg.id == int.Parse(roleId)) is not { } role
                || FindUnit(int.Parse(holderId)) is not { } container)
                throw new MissingContentException($"room {KivoSceneCfg.id} cannot place the character '{entry}'");
            if (DSceneRolePos.IsElsewhere(role.UnitIndex, this))
                continue;
            SceneRolePosDict[role.UnitIndex] = new DSceneRolePos(
                role.UnitIndex, container.UnitIndex, (ERoleStoreType)int.Parse(storeType),
                position.String2Vec3(), int.Parse(holdTypeId));
        }
    }

    public Vector3 InitSceneCamera(Camera cam, out Vector2 range, out Vector2 curRatioRange)
    {
        range = KivoSceneCfg.camRange.String2Vec2();
        float inset = cam.OrthographicSize * ((float)Screen.Width / Screen.Height - GameConfig.STANDARD_SCREEN_RATE);
        curRatioRange = KivoInteractUtils.Shrink(range, inset);
        Vector3 start = KivoSceneCfg.camDefaultPos.String2Vec3();
        return cam.Node.LocalPosition = start.WithX(Mathf.Clamp(start.X, curRatioRange.X, curRatioRange.Y));
    }

    public float OrderCondition() => 0;

    public void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        RenderOrder = new KivoRenderOrder(baseOrder + 1, baseOrder + 1);
        OrderFrom(0, UnitsInOrder());
    }

    public void ReorderAll(KivoIndex index)
    {
        if (SceneUnitDict.TryGetValue(index, out IKivoUnit? unit))
            ReorderAll(unit);
    }

    public void ReorderAll(IKivoUnit unit)
    {
        // A range that grows pushes on those of its containers, so the work starts at the outermost of them.
        unit = Topmost(unit);
        if (!unit.IsStoredInSceneUnits)
        {
            unit.ReOrder(unit.RenderOrder.OrderMin - 1, true);
            return;
        }
        List<IKivoUnit> units = UnitsInOrder();
        int unchanged = units.Zip(OrderedUnits)
            .TakeWhile(pair => pair.First != unit && pair.First.UnitIndex == pair.Second.key).Count();
        OrderFrom(unchanged, units);
    }

    public void Dispose()
    {
        foreach (KivoIndex index in SceneUnitDict.Keys.ToList())
            KivoInteractManager.Instance.DisposeUnit(index);
        KivoScene.Destroy();
    }

    /// <summary>
    /// By depth, in the order of building. A villager or animal on a surface that the room orders comes after the gadgets
    /// that stand on that surface, so that it is never drawn behind them, and so does what lies in front of it there. What
    /// they hold in their hands comes after all that can be touched: a child who puts a thing in a hand sees it held there,
    /// in front of the seat, the table or the other villager before the one who holds it; only the room's dusk and what
    /// else has no hit area lies over it.
    /// </summary>
    List<IKivoUnit> UnitsInOrder()
    {
        List<IKivoUnit> units = [.. SceneUnitDict.Values.Where(unit => unit.IsStoredInSceneUnits).OrderBy(unit => unit.OrderCondition())];
        List<KivoDropperCatcherBehaviourDecoratorBase> surfaces =
            [.. units.Select(unit => unit.Layer<KivoDropperCatcherBehaviourDecoratorBase>()).OfType<KivoDropperCatcherBehaviourDecoratorBase>()];
        foreach (KivoDropperCatcherBehaviourDecoratorBase surface in surfaces)
        {
            if (surface.DrawnByTheRoom() is not [_, ..] figures)
                continue;
            int last = units.FindLastIndex(unit => unit.UnitIndex == surface.UnitIndex || surface.Bears(unit));
            units.InsertRange(last + 1, figures);
        }
        units.InsertRange(units.FindLastIndex(unit => unit.AllColliders.Length > 0) + 1, [.. HeldInHands(units)]);
        return units;
    }

    void OrderFrom(int first, List<IKivoUnit> units)
    {
        OrderedUnits.RemoveRange(first, OrderedUnits.Count - first);
        int last = first == 0 ? RenderOrder.OrderMin : OrderedUnits[^1].value.OrderMax;
        foreach (IKivoUnit unit in units.Skip(first))
        {
            last = DrawingOrder.Number(last, unit);
            OrderedUnits.Add(new(unit.UnitIndex, unit.RenderOrder));
        }
        RenderOrder = RenderOrder with { OrderMax = last };
    }

    /// <summary>
    /// What the villagers and animals of the room hold in their hands, in the order of those who hold it, given the units
    /// that the room orders. One who is carried keeps what they hold on themselves, above the room.
    /// </summary>
    IEnumerable<IKivoUnit> HeldInHands(List<IKivoUnit> units) => KivoHolderRoleNew.AllRoles
        .Where(role => role.UnitInScene == this)
        .Select(role => (role, place: units.IndexOf(Topmost(role))))
        .Where(held => held.place >= 0)
        .OrderBy(held => held.place).ThenBy(held => held.role.RenderOrder.OrderMin)
        .SelectMany(held => held.role.InHands);

    /// <summary>The outermost layer of the outermost container of a unit: what the room orders it with.</summary>
    static IKivoUnit Topmost(IKivoUnit unit)
    {
        while (unit.Container() is { } container)
            unit = container;
        return unit.Outermost();
    }
}
