/*
 * Sets the flare node and an animator trigger together, with the idle pair of triggers for the
 * starting state and the other pair for each later change.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A little ghost on a sconce, which sleeps in the dark and glows when it is woken.</summary>
public sealed class Ghostlight_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClickChangeLightIntensity_CB(unit, behaviourId, behaviourResId)
{
    const string ANIM_IDLEON_TRIGGER = "idle_on";
    const string ANIM_IDLEOFF_TRIGGER = "idle_off";
    const string ANIM_ON_TRIGGER = "on";
    const string ANIM_OFF_TRIGGER = "off";

    readonly Animator amtFire = unit.Root.Require<Animator>();
    readonly Node goflare = unit.Root.Child("flare");

    protected override void InitLightState() => Show(ShowState, ShowState ? ANIM_IDLEON_TRIGGER : ANIM_IDLEOFF_TRIGGER);

    protected override void ShowLight(bool lit) => Show(lit, lit ? ANIM_ON_TRIGGER : ANIM_OFF_TRIGGER);

    /// <summary>
    /// The flare switches at once, whatever the animator is doing, so callers choose only the
    /// trigger that fits.
    /// </summary>
    void Show(bool lit, string trigger)
    {
        goflare.Active = lit;
        amtFire.SetTrigger(trigger);
    }
}
