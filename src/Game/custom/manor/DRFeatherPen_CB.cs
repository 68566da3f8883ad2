/*
 * Keeps two animators in step by sending both the same triggers. A tap runs Write, which starts
 * the writing clip, waits for it to end and puts both back to idle.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A quill that writes a line by itself when it is tapped.</summary>
public sealed class DRFeatherPen_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IDLE_ANIM_NAME = "idle";
    const string WRITE_ANIM_NAME = "write";

    readonly Animator amt_feather = unit.Root.Require<Animator>("main");
    readonly Animator amt_pen = unit.Root.Require<Animator>("main/pen");

    protected override void AddEvent() => OnClickPerform(Write);

    protected override void Init() => Trigger(IDLE_ANIM_NAME);

    IEnumerator Write()
    {
        Trigger(WRITE_ANIM_NAME);
        PlaySound(SoundIds.QuillWrites);
        // Only the feather is watched, so the pen goes back to idle with it, wherever its own clip
        // has got to.
        while (!amt_feather.HasFinished(WRITE_ANIM_NAME))
            yield return null;
        Trigger(IDLE_ANIM_NAME);
    }

    void Trigger(string state)
    {
        amt_feather.SetTrigger(state);
        amt_pen.SetTrigger(state);
    }
}
