/*
 * Moves the img node by endless tweens, each of which starts the opposite one when it completes.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A star that bobs down and up without end.</summary>
public sealed class StarFloating_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float ANIM_OFFSET = 0.07f;
    const float LegDuration = 2;

    readonly Node img = unit.Root.Child("img");

    /// <summary>
    /// The target is relative to the present height: at a root scale of 2, a leg covers 0.14.
    /// </summary>
    public void PlayAnim(bool up) => img
        .TweenLocalMoveY(img.LocalPosition.Y + (up ? ANIM_OFFSET : -ANIM_OFFSET) * Root.LocalScale.X, LegDuration)
        .SetEase(Ease.Linear)
        .OnComplete(() => PlayAnim(!up));

    protected override void Init() => PlayAnim(up: false);
}
