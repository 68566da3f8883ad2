namespace com.fernwick.apps.KivoInteract;

/// <summary>The ghost behind the potion room's curtain. A tap makes it peep out for a while.</summary>
public sealed class MMCurtainGhost_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float HIDE_X_POS = -0.2f;
    const float SHOW_X_POS = 0.66f;
    const float ANIM_DURATION = 2;
    const float GHOST_STAY_DURATION = 3;

    readonly Node trsGhost = unit.Root.Child("ghost");

    protected override void AddEvent() => OnClickPerform(Peep);

    IEnumerator Peep()
    {
        yield return trsGhost.TweenLocalMoveX(SHOW_X_POS, ANIM_DURATION);
        yield return new WaitForSeconds(GHOST_STAY_DURATION);
        yield return trsGhost.TweenLocalMoveX(HIDE_X_POS, ANIM_DURATION);
    }
}
