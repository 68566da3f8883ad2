/*
 * Shows one of two sets of nodes and hides the other. Init and each tap assign MaskState, whose
 * setter drops values that change nothing and has ChangeState apply the rest.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The curtains of the four-poster bed, which a tap draws or ties back.</summary>
public sealed class BedroomBedMask_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>
    /// The off trigger goes with the open curtains, so it is inactive while they are drawn.
    /// </summary>
    readonly Node[] shownWhileOff = [unit.Root.Child("curtain/l"), unit.Root.Child("curtain/r"), unit.Root.Child("trigger/off")];
    readonly Node[] shownWhileOn = [unit.Root.Child("curtain/ll"), unit.Root.Child("curtain/rr")];

    public enum EMaskState
    {
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    /// <summary><see cref="EMaskState.On"/> while the curtains hide the bed.</summary>
    public EMaskState MaskState
    {
        get;
        set
        {
            // The field starts as Invalid, so the value from Init gets through and sets the nodes,
            // whatever was active before.
            if (value != EMaskState.Invalid && value != field)
                ChangeState(field = value);
        }
    }

    protected override void AddEvent() => OnClick(OnClickHandle);

    /// <summary>
    /// Only 1 starts with the curtains drawn; any other number, 0 included, ties them back.
    /// </summary>
    protected override void Init() => MaskState = CustomBehaviourCfg.relatedIntVal == 1 ? EMaskState.On : EMaskState.Off;

    void OnClickHandle(KivoGesture gesture)
    {
        MaskState = MaskState == EMaskState.Off ? EMaskState.On : EMaskState.Off;
        PlaySound(SoundIds.Curtain);
    }

    void ChangeState(EMaskState state)
    {
        foreach (Node node in shownWhileOff)
            node.Active = state != EMaskState.On;
        foreach (Node node in shownWhileOn)
            node.Active = state == EMaskState.On;
    }
}
