namespace com.fernwick.apps.KivoInteract;

/// <summary>One of the candles around the magic circle, which wakes when they are all lit.</summary>
public sealed class PentacleCandleFlame_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClickChangeLightIntensity_CB(unit, behaviourId, behaviourResId)
{
    protected override void ChangeStat(bool state)
    {
        base.ChangeStat(state);
        WBEGameEvent.CHECK_TO_SHOW_PENTACLE_EFFECT.Send();
    }
}
