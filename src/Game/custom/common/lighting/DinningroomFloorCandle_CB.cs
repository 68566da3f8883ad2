/*
 * Shows a lamp with three clips: one for flaring up, one for burning and one for being out. The
 * base class handles the tap and the lit state, and this class only picks the clip. A candle that
 * starts lit goes straight to burning, without the flare.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A candle that flares up when it is lit, and then burns steadily.</summary>
public sealed class DinningroomFloorCandle_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClickChangeLightIntensity_CB(unit, behaviourId, behaviourResId)
{
    const string LIGHT_START_ON_NAME = "dj";
    const string LIGHT_ON_NAME = "dj_1";
    const string LIGHT_OFF_NAME = "hd";

    readonly Armature dbLight = unit.Root.RequireInChildren<Armature>();

    protected override void InitLightState() => dbLight.Play(ShowState ? LIGHT_ON_NAME : LIGHT_OFF_NAME);

    protected override void ShowLight(bool lit)
    {
        if (lit)
            dbLight.Play(LIGHT_START_ON_NAME, 1);
        else
            dbLight.Play(LIGHT_OFF_NAME);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        // ShowLight plays only the flare, so this link is what leads on to the steady clip.
        dbLight.Chain(LIGHT_START_ON_NAME, LIGHT_ON_NAME);
    }
}
