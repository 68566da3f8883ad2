namespace com.fernwick.apps.KivoInteract;

/// <summary>The place to which a room's balloons drift. Nothing else lands there.</summary>
public sealed class KivoDrooperCatcherBalloon(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDropperCatcherBehaviourDecoratorBase(unit, behaviourId, behaviourResId)
{
    public override bool CanBeSearched() => false;

    /// <summary>A balloon drifts up or across to the nearest point of its place.</summary>
    public override Vector2 LandingOf(KivoDropperDecorator dropper) => GetTheLatestPointByDropper(dropper.Root.Position);

    protected override void Init() => UnitInScene?.BalloonCatcher = this;
}
