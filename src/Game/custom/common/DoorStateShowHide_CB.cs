/*
 * Switches its unit's root on or off by the KIVOSCENE_DOOR_STATE event, which carries a door's row
 * and a state.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Shows its unit only while a <see cref="KivoClickableDoorStateBroadcast"/> that names it is open.</summary>
public class DoorStateShowHide_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// Any state but On hides the unit. An override is called only after the id check has passed.
    /// </summary>
    protected virtual void ExexuteDoorState(KivoClickableDoorStateBroadcast.EDoorState state) =>
        Root.Active = state == KivoClickableDoorStateBroadcast.EDoorState.On;

    protected override void AddEvent() =>
        Subscriptions.On<kivoClickableBehaviourItem, KivoClickableDoorStateBroadcast.EDoorState>(
            WBEGameEvent.KIVOSCENE_DOOR_STATE, ReceiveDoorStateHandle);

    void ReceiveDoorStateHandle(kivoClickableBehaviourItem door, KivoClickableDoorStateBroadcast.EDoorState state)
    {
        // The event is not addressed to one unit: the door's row lists the unit ids it governs.
        if (door.relatedIntVals.Contains(KivoUnitCfg.id))
            ExexuteDoorState(state);
    }
}
