namespace com.fernwick.apps.KivoInteract;

/// <summary>A lamp that a tap switches on and off. Other kinds of lamp differ only in how they show it.</summary>
public class ClickChangeLightIntensity_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string TARGET_NODE_NAME = "target";

    bool showState;

    /// <summary>Whether the lamp is lit.</summary>
    public bool ShowState
    {
        get => showState;
        set
        {
            if (value != showState)
                ChangeStat(value);
        }
    }

    protected virtual void ChangeStat(bool state)
    {
        showState = state;
        ShowLight(state);
        EGameEvent.UPDATE_SCENE_LIGHT_INTENSITY.Send(UnitIndex, state);
    }

    /// <summary>Shows how the lamp starts; unless overridden, just as after a switch.</summary>
    protected virtual void InitLightState() => ShowLight(ShowState);

    /// <summary>Shows the lamp being switched.</summary>
    protected virtual void ShowLight(bool lit) => Root.Child(TARGET_NODE_NAME).Active = lit;

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init()
    {
        showState = CustomBehaviourCfg.relatedIntVal == 1;
        InitLightState();
        EGameEvent.INIT_LIGHT_STATE.Send<IKivoUnit, bool, bool>(this, ShowState, false);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        ShowState = !ShowState;
        PlayListedSound();
    }
}
