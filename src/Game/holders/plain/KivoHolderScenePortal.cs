namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A door to another room. A tap goes there, and so does a character put on it: once the other room is on show,
/// the door at that end fetches the character from this one.
/// </summary>
public sealed class KivoHolderScenePortal : KivoHolderDecorator
{
    public KivoHolderScenePortal(IKivoUnit unit, int behaviourId, int behaviourResId) : base(unit, behaviourId, behaviourResId)
    {
        if (HolderBehaviourCfg.relatedStrVals.FirstOrDefault()?.Split('|') is not [var door, var scene, var holder, var position])
            throw new MissingContentException($"the door {KivoUnitCfg.id} does not say where it leads");
        (TargetDoorUnitID, TransmitSceneID, TransmitHolderID) = (int.Parse(door), int.Parse(scene), int.Parse(holder));
        TransmitPos = position.String2Vec2().WithZ();
    }

    /// <summary>The unit id of the door at the other end.</summary>
    public int TargetDoorUnitID { get; }

    /// <summary>The room at the other end.</summary>
    public int TransmitSceneID { get; }

    /// <summary>The holder at this end on which an arriving character is put.</summary>
    public int TransmitHolderID { get; }

    public Vector3 TransmitPos { get; }

    /// <summary>The door at the other end; null until its room has been built.</summary>
    KivoHolderScenePortal? TargetPortal => field ??=
        Manager.KivoSceneDict.GetValueOrDefault(TransmitSceneID)?.FindUnit(TargetDoorUnitID)?.Layer<KivoHolderScenePortal>();

    KivoHolderDecorator? TransmitHodler => field ??= Scene.FindUnit(TransmitHolderID)?.Layer<KivoHolderDecorator>();

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null)
            OnClickDoorHandle();
        return holdRoot;
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(_ => OnClickDoorHandle());
        OnSceneLoaded(OnSceneLoadedHandle);
    }

    void OnClickDoorHandle() => EGameEvent.CHANGE_KIVOSCENE.Send(TransmitSceneID);

    /// <summary>Fetches the characters who wait at the other end.</summary>
    void OnSceneLoadedHandle()
    {
        if (TargetPortal is null || TransmitHodler is not { } ground)
            return;
        foreach (IKivoUnit traveller in TargetPortal.ContainedUnits.Values.ToList())
        {
            if (KivoHolderRoleNew.BodyOf(traveller) is not { } body)
                continue;
            AbsKivoScene.RemoveRoleFromScene(traveller);
            new DSceneRolePos(traveller.UnitIndex, ground.UnitIndex, ERoleStoreType.Holder, TransmitPos, HoldArea.Polygon)
                .Restore(traveller, Scene);
            body.Relax(sway: true);
            Scene.ReorderAll(traveller);
        }
    }
}
