using System.Diagnostics.CodeAnalysis;

namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The dropper of a balloon, which drifts to its room's balloon catcher. In a room without one it comes down like
/// anything else: left in the air, it could be lost behind the furniture.
/// </summary>
public sealed class KivoDropperBalloon(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperDecorator(unit, behaviourId, behaviourResId)
{
    public override bool FallsToTheGround => Scene.BalloonCatcher is null;

    public override bool CanFindAValidDropperCatcher([NotNullWhen(true)] out KivoDropperCatcherBehaviourDecoratorBase? catcher) =>
        (catcher = Scene.BalloonCatcher) is not null || base.CanFindAValidDropperCatcher(out catcher);
}
