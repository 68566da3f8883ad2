namespace com.fernwick.apps.KivoInteract;

/// <summary>A day picture and a night picture, such as the view from a window.</summary>
public sealed class ChangeTimeSpriteReceiver_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : DaytimeChangeReceiver_CB(unit, behaviourId, behaviourResId)
{
    const string DAY_NODE_NAME = "day";
    const string NIGHT_NODE_NAME = "night";

    readonly SpriteRenderer spDay = unit.Root.Require<SpriteRenderer>(DAY_NODE_NAME);
    readonly SpriteRenderer spNight = unit.Root.Require<SpriteRenderer>(NIGHT_NODE_NAME);

    protected override void ShowDaylight(float daylight) =>
        (spDay.Color, spNight.Color) = (spDay.Color.WithAlpha(daylight), spNight.Color.WithAlpha(1 - daylight));
}
