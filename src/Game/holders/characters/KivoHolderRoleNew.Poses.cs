/*
 * Turns events about a character into calls on its body or its view. ListenForPoses subscribes
 * once, from AddEvent, and only where there is a living body. Handlers go through LiveBody where
 * the pose does not matter, and through FreeBody where one who lies or hangs must be left alone.
 */
namespace com.fernwick.apps.KivoInteract;

// What is done to a living character, passed on to its body.
public partial class KivoHolderRoleNew
{
    void ListenForPoses()
    {
        OnOwn(EGameEvent.START_MOVE_DRAGGER, StartMoveRoleHandle);
        OnOwn<Ray>(EGameEvent.DRAGGER_MOVE_END, _ => EndMoveRoleHandle());
        // One who is pushed off a seat is lifted like any other, but no drag ever ends.
        OnOwn(EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP, EndMoveRoleHandle);
        OnOwn(EGameEvent.TRY_SET_ROLE_AS_SEATED_STATE, Try2SetRoleSeatedHandle);
        OnOwn(EGameEvent.TRY_SET_ROLE_STAND_FROM_SEATED_STATE, RoleTryStandFromSeatedStateHandle);
        OnOwn<bool>(EGameEvent.UPDATE_SPECIFIC_ROLE_INERTIA_STATE, UpdateSpecificRoleInertiaStateHandle);
        Subscriptions.On<IKivoScene, bool>(EGameEvent.UPDATE_ROLE_MOVE_WITH_INERTIA_STATE, UpdateRoleInertiaStateHandle);
        Subscriptions.On<KivoIndex>(EGameEvent.INFORM_ROLE_TO_CHECK_HANDHELD_APPROACHING, CheckHandheldApproachingHandle);
        OnOwn<bool, float>(EGameEvent.TRIGGER_ROLE_UNIT_TO_HANGUP, (left, x) =>
            EGameEvent.CHANGE_ROLEVIEW_TO_HANGUP.Send(RoleUnitView, left, x));
        OnOwn<bool, Vector2>(EGameEvent.TRIGGER_ROLE_UNIT_TO_HANGUP_AT_POS, (left, point) =>
            EGameEvent.CHANGE_ROLEVIEW_TO_HANGUP_AT_POS.Send(RoleUnitView, left, point));
        OnOwn(EGameEvent.INFORM_ROLEUNIT_QUIT_HANGUP_STATE, () =>
            EGameEvent.CHANGE_ROLEVIEW_TO_EXIT_HANGUP_STATE.Send(RoleUnitView));
    }

    void StartMoveRoleHandle() => LiveBody?.StartDragRole();

    void EndMoveRoleHandle() => LiveBody?.EndDragRole();

    void Try2SetRoleSeatedHandle() => LiveBody?.SetAsSeatedState();

    void RoleTryStandFromSeatedStateHandle() => LiveBody?.StandupFromSeatedState();

    /// <summary>
    /// Goes to the body even while it lies or hangs, unlike the change for a whole room below.
    /// </summary>
    void UpdateSpecificRoleInertiaStateHandle(bool sway) => LiveBody?.ifOpenMoveInertiaEffect = sway;

    /// <summary>
    /// Sent for a whole room, so characters elsewhere have to sort themselves out by their scene.
    /// </summary>
    void UpdateRoleInertiaStateHandle(IKivoScene scene, bool sway)
    {
        if (scene == UnitInScene)
            FreeBody?.ifOpenMoveInertiaEffect = sway;
    }

    /// <summary>
    /// The carried unit is looked up in this character's own room; one that is not there, or a
    /// character in no room, gives no reaction.
    /// </summary>
    void CheckHandheldApproachingHandle(KivoIndex carried)
    {
        if (UnitInScene?.SceneUnitDict.GetValueOrDefault(carried) is { } item)
            FreeBody?.CheckHandheldItemApproaching(item.Root);
    }
}
