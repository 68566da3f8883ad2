namespace com.fernwick.apps.KivoInteract;

/// <summary>The standing mirror. It sings and sparkles from one tap to the next, or until the room is left.</summary>
public sealed class MagicMirror_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    static readonly int[] Audios = [SoundIds.MagicMirror1, SoundIds.MagicMirror2];

    readonly ParticleSystem psLetter = unit.Root.Require<ParticleSystem>("letter");
    readonly ParticleSystem psStar = unit.Root.Require<ParticleSystem>("star");

    public enum EEffectState
    {
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    public EEffectState EffState
    {
        get;
        set
        {
            if (value != EEffectState.Invalid && value != field)
                ChangeState(field = value);
        }
    }

    RoomSound mirrorClip => field ??= NewSound();

    public override void StateReset() => EffState = EEffectState.Off;

    protected override void AddEvent()
    {
        OnClick(OnClickHandle);
        OnSceneLoaded(OnSceneLoadedHandle);
    }

    protected override void Init() => EffState = EEffectState.Off;

    void OnClickHandle(KivoGesture gesture) => EffState = EffState == EEffectState.Off ? EEffectState.On : EEffectState.Off;

    // A mirror that was switched on while its room was hidden has not been heard yet.
    void OnSceneLoadedHandle()
    {
        if (EffState == EEffectState.On)
            Sing();
    }

    void Sing() => mirrorClip.PlayOnce(Rng.Pick(Audios));

    void ChangeState(EEffectState state)
    {
        bool on = state == EEffectState.On;
        psStar.SetPlaying(on);
        psLetter.SetPlaying(on);
        if (on)
            Sing();
        else
            mirrorClip.Stop();
    }
}
