/*
 * Switches an armature between a sleeping and a waking clip as two game events ask. Both handlers
 * go through Enter, which keeps catState and the clip in step.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The black cat, which sleeps unless there is yarn to play with.</summary>
public sealed class DrawingroomBlackCat_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string AWAKE_ANIM_NAME = "hd";
    const string SLEEP_ANIM_NAME = "shui";

    readonly Armature db = unit.Root.RequireInChildren<Armature>();
    /// <summary>
    /// Starts as Invalid, not Sleep, so the call from Init passes the check in Enter and starts the
    /// sleeping clip.
    /// </summary>
    ECatState catState;

    public enum ECatState
    {
        Invalid = 0,
        Awake = 1,
        Sleep = 2,
    }

    protected override void AddEvent()
    {
        Subscriptions.On(WBEGameEvent.BLACK_CAT_SLEEP, SleepHandle);
        Subscriptions.On(WBEGameEvent.BLACK_CAT_AWAKEN, AwakeHandle);
    }

    protected override void Init() => SleepHandle();

    void SleepHandle() => Enter(ECatState.Sleep, SLEEP_ANIM_NAME);

    void AwakeHandle() => Enter(ECatState.Awake, AWAKE_ANIM_NAME);

    void Enter(ECatState state, string clip)
    {
        // A repeated event must not restart the clip or play the sound again.
        if (catState == state)
            return;
        catState = state;
        db.Play(clip, count: 0);
        if (state == ECatState.Awake)
            PlayRowSound();
    }
}
