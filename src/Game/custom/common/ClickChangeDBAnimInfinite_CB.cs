/*
 * Cycles an armature through the clips in relatedStrVals: Init plays the one at relatedIntVal, and
 * each tap steps curAnimInd on through PlayAnim.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Each tap plays the next of an armature's clips, round and round.</summary>
public class ClickChangeDBAnimInfinite_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    protected Armature dbAnim { get; } = unit.Root.RequireInChildren<Armature>();

    protected int curAnimInd { get; set; }

    protected virtual void OnClickHandle(KivoGesture gesture)
    {
        // With three clips, index 2 goes to (2 + 1) % 3 = 0.
        PlayAnim((curAnimInd + 1) % CustomBehaviourCfg.relatedStrVals.Count);
        PlayListedSound();
    }

    /// <summary>
    /// Uses the index unwrapped, so callers must keep it within relatedStrVals.
    /// </summary>
    protected void PlayAnim(int index)
    {
        curAnimInd = index;
        dbAnim.Play(CustomBehaviourCfg.relatedStrVals[index]);
    }

    protected override void AddEvent() => OnClick(OnClickHandle);

    protected override void Init() => PlayAnim(CustomBehaviourCfg.relatedIntVal);
}
