/*
 * Ties the swallowing that the base class runs to the plant's animation clips. BeginRollbackHandle
 * starts the eating clip, and its completion calls FinishSwallowing, which lets the base send the
 * meal back and call EndRollbackHandle for the diamond. Subclasses can swap the clip names, which
 * OnAnimComplete compares to tell the clips apart.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A hungry plant, which chews whatever it is fed and spits out a diamond.</summary>
public class KivoHolderEaterPlant1(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderUnitEater(unit, behaviourId, behaviourResId)
{
    static readonly int[] ValidDiamonds = [14028, 14029, 14030, 14031];

    readonly Armature dbAnim = unit.Root.RequireInChildren<Armature>();

    public override EHolderType HolderType => EHolderType.EaterPlant1;

    protected virtual string EAT_ANIM_NAME => "chi";

    protected virtual string CLICK_ANIM_NAME => "dj";

    protected virtual string IDLE_ANIM_NAME => "hd";

    Vector3 DiamondOffset => HolderBehaviourCfg.relatedStrVals.FirstOrDefault().String2Vec3();

    protected override void BeginRollbackHandle(IKivoUnit meal)
    {
        Manager.PlaySmokeEffAtPos(meal.Root.Position);
        if (HolderBehaviourCfg.relatedIntVal != 0)
            PlaySound(HolderBehaviourCfg.relatedIntVal);
        meal.Root.LocalScale = Vector3.Zero;
        dbAnim.Play(EAT_ANIM_NAME, 1);
    }

    protected override void EndRollbackHandle()
    {
        SpawnFalling(Rng.Pick(ValidDiamonds), dbAnim.Node.Position + DiamondOffset);
        if (IsVisited)
            Manager.PlayStarEffAtPos(dbAnim.Node.Position);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(OnClickHandle);
        dbAnim.Complete += OnAnimComplete;
    }

    protected override void InitState() => dbAnim.Play(IDLE_ANIM_NAME);

    void OnClickHandle(KivoGesture gesture)
    {
        // A tap during a meal is ignored, since the click clip would replace the eating clip,
        // whose completion ends the meal.
        if (IsIdle)
            dbAnim.Play(CLICK_ANIM_NAME, 1);
    }

    void OnAnimComplete(string clip)
    {
        if (clip != IDLE_ANIM_NAME)
            dbAnim.Play(IDLE_ANIM_NAME);
        // This only marks the meal as swallowed; the base coroutine sees that when it next
        // resumes, and the diamond follows then.
        if (clip == EAT_ANIM_NAME)
            FinishSwallowing();
    }
}
