/*
 * Runs a ring of four steps: resting, descending, dangling, climbing. A tap starts a move from
 * either of the two still steps, and the armature's Complete event ends it, when OnMoveComplete
 * settles the spider in the next still step.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The spider. One tap lets it down on its thread, and the next sends it up again.</summary>
public sealed class DrawingroomSpider_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string RestClip = "hd";
    const string DescendClip = "dj";
    const string DangleClip = "dj1";
    const string ClimbClip = "dj2";

    readonly Armature db = unit.Root.RequireInChildren<Armature>();
    Step process;

    enum Step
    {
        Resting = 1,
        Descending = 3,
        Dangling = 4,
        Climbing = 6,
    }

    protected override void AddEvent()
    {
        OnClick(OnClickHandle);
        db.Complete += OnMoveComplete;
    }

    protected override void Init() => Settle(Step.Resting, RestClip);

    void OnClickHandle(KivoGesture gesture)
    {
        // Descending and Climbing match neither branch, so a tap during a move is ignored.
        if (process == Step.Resting)
            Move(Step.Descending, DescendClip);
        else if (process == Step.Dangling)
            Move(Step.Climbing, ClimbClip);
    }

    void OnMoveComplete(string clip)
    {
        // Any clip but the descent leads to rest, so a further move would need its own case here.
        if (clip == DescendClip)
            Settle(Step.Dangling, DangleClip);
        else
            Settle(Step.Resting, RestClip);
    }

    void Move(Step step, string clip)
    {
        process = step;
        db.Play(clip, count: 1);
        PlayRowSound();
    }

    /// <summary>
    /// Makes no sound, unlike Move, so neither Init nor the end of a move is heard.
    /// </summary>
    void Settle(Step step, string clip)
    {
        process = step;
        db.Play(clip, count: 0);
    }
}
