namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the droppers: when nothing takes its unit, it lets it fall onto the nearest surface.</summary>
public abstract class KivoDropperDecorator(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoDropper
{
    Tween? fall;

    public KivoDropperCatcherBehaviourDecoratorBase? DropperCatcher { get; private set; }

    public EDropperType DropType => (EDropperType)KivoTypes.MemberOf(BehaviourId);

    public Vector2 DropperPos { get; private set; }

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Dropper;

    public override bool IsStoredInSceneUnits => base.IsStoredInSceneUnits && DropperCatcher is null;

    public void SetCatcher(KivoDropperCatcherBehaviourDecoratorBase? catcher) => DropperCatcher = catcher;

    public float DropperOrderCondition() => fall is { IsActive: true } ? DropperPos.Y + SortNodeOffset.Y : TrsSortRoot.Position.Y;

    public void DropToTheDropperCatcher(KivoDropperCatcherBehaviourDecoratorBase catcher)
    {
        catcher.SetDropperOnCatcher(this, false);
        DropperPos = catcher.GetTheLatestPointByDropper(Root.Position) - DropNodeOffset;
        fall = Root.TweenFall(DropperPos);
        ReorderScene();
    }

    /// <summary>Stops any fall and takes the unit off its surface. It stays where it is seen.</summary>
    public void LeaveCatcher()
    {
        fall?.Kill();
        if (DropperCatcher is null)
            return;
        EGameEvent.MOVE_DROPPER_FROM_DROPPERCATCHER.Send(UnitIndex, DropperCatcher.UnitIndex);
        DropperCatcher = null;
        Root.SetParent(Scene.KivoScene);
    }

    public override void Dispose()
    {
        LeaveCatcher();
        base.Dispose();
    }

    protected virtual KivoDropperCatcherBehaviourDecoratorBase? FindCatcher() => Scene.SceneDropperCatcher.Values
        .Where(catcher => catcher.CanBeSearched() && !catcher.Root.IsWithin(Root))
        .MinBy(catcher => Vector2.Distance(catcher.GetTheLatestPointByDropper(Root.Position), Root.Position.XY()));

    protected override void AddEvent()
    {
        OnOwn(EGameEvent.START_MOVE_DRAGGER, LeaveCatcher);
        OnOwn(EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP, () =>
        {
            if (FindCatcher() is { } catcher)
                DropToTheDropperCatcher(catcher);
        });
    }
}
