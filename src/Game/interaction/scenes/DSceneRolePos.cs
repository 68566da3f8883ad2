namespace com.fernwick.apps.KivoInteract;

/// <summary>A character's place in a room: on which holder or surface, and where on it.</summary>
public readonly record struct DSceneRolePos(
    KivoIndex RoleIndex, KivoIndex ContainerIndex, ERoleStoreType StoreType, Vector3 RoleLocalPos, int holdTypeId)
{
    /// <summary>The place of a character who lies on a surface.</summary>
    public DSceneRolePos(KivoDropperDecorator role) : this(role, ERoleStoreType.DropperCatcher, 0)
    {
    }

    /// <summary>The place of a character who is on a holder.</summary>
    public DSceneRolePos(KivoPlacerDecoratorBase role, int holdId) : this(role, ERoleStoreType.Holder, holdId)
    {
    }

    DSceneRolePos(IKivoUnit role, ERoleStoreType storeType, int holdId)
        : this(role.UnitIndex, role.Container()?.UnitIndex ?? default, storeType, role.Root.LocalPosition, holdId)
    {
    }

    /// <summary>
    /// Notes this place in a room that is being hidden, and sends the character to the role bar. A character is in one
    /// place only, so what other rooms noted of it is forgotten.
    /// </summary>
    public void Remember(IKivoScene scene)
    {
        ForgetElsewhere(RoleIndex, scene);
        scene.SceneRolePosDict[RoleIndex] = this;
        EGameEvent.RETURN_ROLE_BACK_TO_ROLE_PANEL.Send(RoleIndex);
    }

    /// <summary>Forgets what rooms other than one noted of a character, which is no longer there.</summary>
    public static void ForgetElsewhere(KivoIndex role, IKivoScene here)
    {
        foreach (AbsKivoScene room in KivoInteractManager.Instance.KivoSceneDict.Values.Where(room => room != here))
            room.SceneRolePosDict.Remove(role);
    }

    /// <summary>Whether a character was left in a room other than one, or is in it now.</summary>
    public static bool IsElsewhere(KivoIndex role, IKivoScene here) => KivoInteractManager.Instance.KivoSceneDict.Values
        .Any(room => room != here && (room.SceneRolePosDict.ContainsKey(role) || room.SceneUnitDict.ContainsKey(role)));

    /// <summary>
    /// Brings the character into a room and puts it in this place; if that is gone, it falls to the nearest surface.
    /// </summary>
    public void Restore(IKivoUnit role, IKivoScene scene)
    {
        AbsKivoScene.AddRoleDataToTargetScene(role, scene);
        IKivoUnit? container = scene.SceneUnitDict.GetValueOrDefault(ContainerIndex);
        if (StoreType == ERoleStoreType.Holder && container is not null)
            PutOn(container.RequireLayer<KivoHolderDecorator>(), role);
        else
            container?.RequireLayer<IKivoDropperCatcher>().SetDropperOnCatcher(role.RequireLayer<KivoDropperDecorator>(), false);
        role.Root.LocalPosition = RoleLocalPos;
        if (role.Container() is null)
            EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(role.UnitIndex);
    }

    /// <summary>
    /// Hands the character to its holder standing on the place that it had, not where the role bar left it: a holder
    /// that gives out its places by nearness, as a ladder does its rungs, then gives back the same one.
    /// </summary>
    void PutOn(KivoHolderDecorator holder, IKivoUnit role)
    {
        if (holder.UsedHoldRootDict.GetValueOrDefault(holdTypeId) is { } holdRoot)
        {
            role.Root.SetParent(holdRoot);
            role.Root.LocalPosition = RoleLocalPos;
        }
        holder.SetPlacerOnHolder(default, role.RequireLayer<KivoPlacerDecoratorBase>(), holdTypeId, true);
    }
}
