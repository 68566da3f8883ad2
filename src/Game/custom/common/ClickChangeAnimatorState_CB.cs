/*
 * Steps an animator through the triggers listed in relatedStrVals. The start, taps and resets all
 * end in ShowState, which keeps CurInd, the trigger and the looping sound in step.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Each tap moves an animator on to its next state. It rings in every state but the first.</summary>
public class ClickChangeAnimatorState_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const int Quiet = 0;

    readonly Animator amtTarget = unit.Root.RequireInChildren<Animator>();
    int CurInd;

    RoomSound phoneClip => field ??= NewSound();

    public virtual void PlayNextStateAnim() => ShowState(CurInd + 1);

    public override void StateReset()
    {
        base.StateReset();
        // With two states the next step gives (1 + 1) % 2 = 0, the quiet one, so the reset also
        // stops the sound.
        CurInd = 1;
        PlayNextStateAnim();
    }

    protected override void AddEvent() => OnClick(_ => PlayNextStateAnim());

    protected override void Init() => ShowState(CustomBehaviourCfg.relatedIntVal);

    void ShowState(int index)
    {
        // Wraps past the last state to the first; an empty list would throw here.
        CurInd = index % CustomBehaviourCfg.relatedStrVals.Count;
        amtTarget.SetTrigger(CustomBehaviourCfg.relatedStrVals[CurInd]);
        if (CurInd == Quiet)
            phoneClip.Stop();
        else
            phoneClip.Loop(SoundIds.Telephone);
    }
}
