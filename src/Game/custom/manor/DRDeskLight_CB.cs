/*
 * Fades the light's sprite to a random colour at each tap, with one tween at a time.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A desk lamp whose light takes a new colour at every tap.</summary>
public sealed class DRDeskLight_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float TWEEN_COLOR_DURATION = 1;

    readonly SpriteRenderer spLight = unit.Root.Require<SpriteRenderer>("light");
    Tween? colorTweener;

    protected override void AddEvent() => OnClick(OnClickHandle);

    void OnClickHandle(KivoGesture gesture)
    {
        // A tap within a second of the last finds the old tween still running, and both would then
        // set the colour.
        colorTweener?.Kill();
        var colour = new Color(Rng.Range(0f, 1f), Rng.Range(0f, 1f), Rng.Range(0f, 1f));
        colorTweener = spLight.TweenColor(colour, TWEEN_COLOR_DURATION);
        PlayRowSound();
    }
}
