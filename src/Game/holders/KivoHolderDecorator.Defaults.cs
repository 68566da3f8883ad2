namespace com.fernwick.apps.KivoInteract;

// The units that a holder starts with, and their return to it when they have been used up.
public abstract partial class KivoHolderDecorator
{
    const float TWEEN_MOVE_DURATION = 0.5f;

    static readonly Vector3 Common_Rollback_Offset = Vector3.UnitY;
    static readonly Vector3 RollbackSmokeScale = new(0.5f);

    /// <summary>The hold area and local position of each unit that the holder started with, by unit id.</summary>
    protected Dictionary<int, (int HoldId, Vector3 Position)> DefaultRollbackDict { get; } = [];

    /// <summary>Takes back a unit that it started with. False if it did not, or if the holder is itself in no room.</summary>
    public virtual bool RollbackDefaultUnit(IKivoUnit used)
    {
        if (UnitInScene is null || !DefaultRollbackDict.TryGetValue(used.KivoUnitCfg.id, out (int HoldId, Vector3 Position) home))
            return false;
        bool sameRoom = used.UnitInScene == UnitInScene;
        var placer = used.RequireLayer<KivoPlacerDecoratorBase>();
        OnBeforeRollbackHandle(used);
        used.ChangeCurSceneToTargetScene(UnitInScene);
        used.LoadUnitBaseData();
        placer.Resize(1);
        SetDefaultPlacer(placer, home.HoldId, home.Position);
        // It may have been in the hand of a character in the role bar.
        ViewLayers.ShowInRoom(used.Root);
        GlideIn(placer);
        if (sameRoom)
            Manager.PlaySmokeEffAtPos(used.Root.Position, RollbackSmokeScale);
        return true;
    }

    /// <summary>Makes a new unit and puts it at a local position in a hold area.</summary>
    public KivoPlacerDecoratorBase SpawnOnHolder(int unitId, Vector3 position = default, int holdId = HoldArea.Polygon)
    {
        var placer = Spawn(unitId).RequireLayer<KivoPlacerDecoratorBase>();
        SetDefaultPlacer(placer, holdId, position);
        ReorderScene();
        return placer;
    }

    /// <summary>Takes a returning unit off whatever it is on, which frees its spot there.</summary>
    protected virtual void OnBeforeRollbackHandle(IKivoUnit used) => EGameEvent.START_MOVE_DRAGGER.Send(used.UnitIndex);

    /// <summary>Lets a held unit float down to where it is now, drawn from the start as it will be there.</summary>
    protected void GlideIn(KivoPlacerDecoratorBase placer)
    {
        Node node = placer.Root;
        placer.Settle(node.TweenLocalMove(node.LocalPosition, TWEEN_MOVE_DURATION).SetEase(Ease.OutCubic), node.Position.XY());
        node.LocalPosition += Common_Rollback_Offset;
        ReorderScene();
    }

    /// <summary>
    /// Puts a unit that no finger brought into its place. It is there before the holder takes it, so a holder with slots
    /// gives it the nearest. Override this to keep such units from setting off what a dropped one would.
    /// </summary>
    protected virtual void SetDefaultPlacer(KivoPlacerDecoratorBase placer, int holdId, Vector3 position)
    {
        Node holdRoot = UsedHoldRootDict.GetValueOrDefault(holdId)
            ?? throw new MissingContentException($"unit {KivoUnitCfg.id} has no hold area {holdId}");
        placer.Root.Position = holdRoot.ToWorld(position.XY()).WithZ(holdRoot.Position.Z);
        SetPlacerOnHolder(default, placer, holdId, false);
    }

    protected virtual void InitDefaultHoldedPlacers()
    {
        if (UnitInScene?.SaveDataDict.ContainsKey(KivoUnitCfg.id) == true)
            return;
        foreach (string entry in HolderBehaviourCfg.defaultHoldedPlacers)
        {
            // unit id:hold area|x;y;z
            string[] parts = entry.Split(':', '|');
            (int unitId, int holdId) = (int.Parse(parts[0]), int.Parse(parts[1]));
            Vector3 position = holdId == HoldArea.Polygon ? parts[2].String2Vec3() : Vector3.Zero;
            var placer = Spawn(unitId).RequireLayer<KivoPlacerDecoratorBase>();
            SetDefaultPlacer(placer, holdId, position);
            DefaultRollbackDict[unitId] = (holdId, position);
            EGameEvent.RECORD_ROLLBACK_HOLDER_DATA.Send(placer.UnitIndex, UnitIndex);
        }
    }
}
