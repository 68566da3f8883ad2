/*
 * Starts a particle effect on a tap and stops it ten seconds later. Init stops it first, so that
 * no notes rise before the first tap.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The piano. After a tap, notes rise from it for a while.</summary>
public sealed class DinningroomPiano_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float MUSIC_STAY_DURATION = 10;

    readonly ParticleSystem psMusic = unit.Root.Require<ParticleSystem>("letter");

    protected override void AddEvent() => OnClick(_ => Play());

    protected override void Init() => psMusic.Stop();

    void Play()
    {
        // Taps during play are dropped, so they neither prolong the notes nor schedule a second
        // stop.
        if (psMusic.IsPlaying)
            return;
        psMusic.Play();
        Subscriptions.After(MUSIC_STAY_DURATION, psMusic.Stop);
    }
}
