/*
 * Switches a unit between its on and off nodes. Init takes the first state from the configuration,
 * and later taps go through the DoorState setter. Both end in Show, which stores the state, swaps
 * the nodes and sends the event.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A door that a tap opens and shuts. It tells everyone, so that what is behind it can show and hide.</summary>
public sealed class KivoClickableDoorStateBroadcast(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoClickableDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node on = unit.Root.Child("on");
    readonly Node off = unit.Root.Child("off");
    EDoorState doorState;

    public enum EDoorState
    {
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    public EDoorState DoorState
    {
        get => doorState;
        set
        {
            if (value == EDoorState.Invalid || value == doorState)
                return;
            Show(value);
            PlaySound(value == EDoorState.On ? SoundIds.DoorOpen : SoundIds.DoorClose);
        }
    }

    public override void OnClickInvoke(KivoGesture gesture) =>
        DoorState = doorState == EDoorState.Off ? EDoorState.On : EDoorState.Off;

    /// <summary>
    /// Goes round the setter, so the first state is broadcast but makes no sound.
    /// </summary>
    protected override void Init() => Show(ClickableBehaveCfg.defaultState == 1 ? EDoorState.On : EDoorState.Off);

    void Show(EDoorState state)
    {
        // Stored before the send, so a listener that reads DoorState already sees the new state.
        doorState = state;
        (on.Active, off.Active) = (state == EDoorState.On, state == EDoorState.Off);
        WBEGameEvent.KIVOSCENE_DOOR_STATE.Send(ClickableBehaveCfg, state);
    }
}
