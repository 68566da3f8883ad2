namespace com.fernwick.apps.KivoInteract;

/// <summary>A character's place in a room: on which holder or surface, and where on it.</summary>
public readonly record struct DSceneRolePos(
    KivoIndex RoleIndex, KivoIndex ContainerIndex, ERoleStoreType StoreType, Vector3 RoleLocalPos, int holdTypeId)
{
    /// <summary>Notes where a character is in a room that is being hidden, and sends it to the role bar.</summary>
    public static void Remember(IKivoUnit role, IKivoUnit container, ERoleStoreType storeType, int holdTypeId)
    {
        role.UnitInScene?.SceneRolePosDict[role.UnitIndex] =
            new DSceneRolePos(role.UnitIndex, container.UnitIndex, storeType, role.Root.LocalPosition, holdTypeId);
        EGameEvent.RETURN_ROLE_BACK_TO_ROLE_PANEL.Send(role.UnitIndex);
    }

    /// <summary>
    /// Brings the character into a room and puts it in this place; if that is gone, it falls to the nearest surface.
    /// </summary>
    public void Restore(IKivoUnit role, IKivoScene scene)
    {
        AbsKivoScene.AddRoleDataToTargetScene(role, scene);
        IKivoUnit? container = scene.SceneUnitDict.GetValueOrDefault(ContainerIndex);
        if (StoreType == ERoleStoreType.Holder)
        {
            var placer = role.RequireLayer<KivoPlacerDecoratorBase>();
            container?.RequireLayer<IKivoHolder>().SetPlacerOnHolder(default, placer, holdTypeId, true);
        }
        else
        {
            container?.RequireLayer<IKivoDropperCatcher>().SetDropperOnCatcher(role.RequireLayer<KivoDropperDecorator>(), false);
        }
        role.Root.LocalPosition = RoleLocalPos;
        if (role.Container() is null)
            EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(role.UnitIndex);
    }
}
