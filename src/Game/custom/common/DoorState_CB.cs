namespace com.fernwick.apps.KivoInteract;

/// <summary>A door that a tap opens and shuts, showing and hiding what is behind it. It starts afresh on every visit.</summary>
public class DoorState_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node trsOn = unit.Root.Child("door/on");
    readonly Node trsOff = unit.Root.Child("door/off");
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
            ChangeDoorState(value);
            if (CustomBehaviourCfg.relatedStrVals.ElementAtOrDefault(value == EDoorState.On ? 0 : 1) is { } sound)
                PlaySound(int.Parse(sound));
        }
    }

    List<int> RelatedHolderIds => CustomBehaviourCfg.relatedIntVals;

    protected override void AddEvent()
    {
        OnClick(OnClickHandle);
        OnSceneLoaded(OnLoadedSceneHandle);
    }

    void OnClickHandle(KivoGesture gesture) => DoorState = doorState == EDoorState.On ? EDoorState.Off : EDoorState.On;

    // Past the setter, so that it makes no sound.
    void OnLoadedSceneHandle() => ChangeDoorState(CustomBehaviourCfg.relatedIntVal == 1 ? EDoorState.On : EDoorState.Off);

    void ChangeDoorState(EDoorState state)
    {
        doorState = state;
        bool open = state == EDoorState.On;
        (trsOn.Active, trsOff.Active) = (open, !open);
        ShowUnits(RelatedHolderIds, open);
    }
}
