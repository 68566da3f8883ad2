namespace com.fernwick.apps.KivoInteract;

/// <summary>The dropper of a balloon, which only ever goes to its room's balloon catcher.</summary>
public sealed class KivoDropperBalloon(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId)
{
    protected override KivoDropperCatcherBehaviourDecoratorBase? FindCatcher() => Scene.BalloonCatcher ?? base.FindCatcher();
}
