namespace com.fernwick.apps.KivoInteract;

/// <summary>Something that idles, and does its one trick when tapped, perhaps with a sound before and after.</summary>
public sealed class ClickChangeDBAnim_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const int StartSound = 0;
    const int EndSound = 1;

    readonly Armature dbAnim = unit.Root.RequireInChildren<Armature>();
    Step process;

    enum Step
    {
        Idle = 1,
        Acting = 3,
    }

    string IdleClip => CustomBehaviourCfg.relatedStrVals[0];

    string ActionClip => CustomBehaviourCfg.relatedStrVals[1];

    /// <summary>Does the trick, unless it is under way.</summary>
    public void Act()
    {
        if (process != Step.Idle)
            return;
        process = Step.Acting;
        dbAnim.Play(ActionClip, 1);
        PlayListedSound(StartSound);
    }

    protected override void AddEvent()
    {
        OnClick(_ => Act());
        dbAnim.Complete += OnAnimComplete;
    }

    protected override void Init() => Rest();

    void OnAnimComplete(string clip)
    {
        if (process != Step.Acting)
            return;
        Rest();
        PlayListedSound(EndSound);
    }

    void Rest()
    {
        process = Step.Idle;
        dbAnim.Play(IdleClip);
    }
}
