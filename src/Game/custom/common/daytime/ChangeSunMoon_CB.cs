/*
 * Fades a sun against a moon and lets a tap change the time of day. The tap does not touch the
 * pictures: DaySwitch sends the new state, and the listener set up by the base class starts the
 * fade. The overrides must therefore call their base.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A sun that a tap turns into the moon, and back, and the time of day with it.</summary>
public sealed class ChangeSunMoon_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : DaytimeChangeReceiver_CB(unit, behaviourId, behaviourResId)
{
    const string SUN_NAME = "sun";
    const string MOON_NAME = "moon";

    readonly Armature sun = unit.Root.Require<Armature>(SUN_NAME);
    readonly Armature moon = unit.Root.Require<Armature>(MOON_NAME);
    readonly DaySwitch daySwitch = new();

    protected override void ShowDaylight(float daylight)
    {
        sun.SetAlpha(daylight);
        moon.SetAlpha(1 - daylight);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        OnClick(OnClickHandle);
    }

    protected override void Init()
    {
        base.Init();
        DaySwitch.Report(this);
    }

    void OnClickHandle(KivoGesture gesture)
    {
        // The switch only times its own flips, so IsFading also blocks a tap during a fade that
        // another unit began.
        if (!IsFading && daySwitch.TryFlip())
            PlaySound(GameConfig.DAYTIME_CHANGE_AUDIO_ID);
    }
}
