/*
 * Lifting a seated horse starts a cycle of four steps, each paired with a clip. The end of a
 * rising or sitting clip leads to the matching idle step, and a timed coroutine begins the
 * descent. Enter changes step and clip together.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The rainbow horse. It neighs when touched, gets up when it is carried, and sits down again a while afterwards.
/// </summary>
public sealed class KivoDraggerRainbowHorse(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    const string DUNXIA_ANIM_NAME = "dunxia";
    const string DUNXIA_IDLE_ANIM_NAME = "dunxia_hd";
    const string STAND_ANIM_NAME = "dunqi";
    const string STAND_IDLE_ANIM_NAME = "hd";
    const float STAND_MIN_TIME = 4;
    const float STAND_MAX_TIME = 6;

    readonly Armature dbAnim = unit.Root.Require<Armature>("db");
    Step process;

    enum Step
    {
        Seated = 1,
        StandingUp = 3,
        Standing = 5,
        SittingDown = 7,
    }

    RoomSound Bark => field ??= NewSound();

    protected override void AddEvent()
    {
        base.AddEvent();
        dbAnim.Complete += OnAnimComplete;
        if (DraggerBehaviourCfg.relatedIntVal != 0)
            OnTouchStart(_ => Bark.PlayOnce(DraggerBehaviourCfg.relatedIntVal));
    }

    protected override void Init() => Enter(Step.Seated, DUNXIA_IDLE_ANIM_NAME);

    /// <summary>
    /// Runs once per carry, so a horse lifted while still sitting down ends up seated in the hand,
    /// and rises only at a later lift.
    /// </summary>
    protected override void OnPickedUp()
    {
        if (process == Step.Seated)
            Enter(Step.StandingUp, STAND_ANIM_NAME);
    }

    // The row's sound is its neigh, which is not to be looped.
    protected override void PlayDraggingAudioHandle()
    {
    }

    /// <summary>
    /// Idle clips match neither branch, so their ends change nothing.
    /// </summary>
    void OnAnimComplete(string clip)
    {
        if (clip == DUNXIA_ANIM_NAME)
        {
            Enter(Step.Seated, DUNXIA_IDLE_ANIM_NAME);
        }
        else if (clip == STAND_ANIM_NAME)
        {
            Enter(Step.Standing, STAND_IDLE_ANIM_NAME);
            Subscriptions.Run(StandForAWhile());
        }
    }

    IEnumerator StandForAWhile()
    {
        // The carry is checked only when a wait ends: with a 5-second draw, a horse put down after
        // 3 sits 2 seconds later, while one still held gets a new draw.
        do
            yield return new WaitForSeconds(Rng.Range(STAND_MIN_TIME, STAND_MAX_TIME));
        while (IsCarried);
        Enter(Step.SittingDown, DUNXIA_ANIM_NAME);
    }

    void Enter(Step step, string clip)
    {
        process = step;
        dbAnim.Play(clip);
    }
}
