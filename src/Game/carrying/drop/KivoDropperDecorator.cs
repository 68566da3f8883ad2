using System.Diagnostics.CodeAnalysis;

namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the droppers: when nothing takes its unit, it lets it fall onto the nearest surface.</summary>
public abstract class KivoDropperDecorator(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoDropper
{
    Tween? fall;

    public kivoDropperBehaviourItem DropperBehaviourCfg { get; } = Tables.p_kivoDropperBehaviour[behaviourId];

    public KivoDropperCatcherBehaviourDecoratorBase? DropperCatcher { get; private set; }

    public EDropperType DropType => (EDropperType)KivoTypes.MemberOf(BehaviourId);

    public Vector2 DropperPos { get; private set; }

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Dropper;

    public override bool IsStoredInSceneUnits => base.IsStoredInSceneUnits && DropperCatcher is null;

    public void SetCatcher(KivoDropperCatcherBehaviourDecoratorBase? catcher) => DropperCatcher = catcher;

    /// <summary>Whether the unit comes down like a dropped thing. A balloon floats up to its catcher.</summary>
    public virtual bool FallsToTheGround => true;

    /// <summary>Whether the game lets the unit fall by itself, and no child's finger has just let go of it.</summary>
    bool IsLetFall => this.Layer<KivoPlacerDecoratorBase>() is not { IsLetGo: true };

    /// <summary>While the unit falls, where its root will come to rest.</summary>
    public Vector2? Landing => fall is { IsActive: true } ? DropperPos : null;

    public float DropperOrderCondition() => fall is { IsActive: true } ? DropperPos.Y + SortNodeOffset.Y : TrsSortRoot.Position.Y;

    /// <summary>
    /// Finds the surface on which the unit comes down: the first one straight below it on which it can be seen, or else the
    /// one below on which the least of it is hidden. Only where no surface lies below, the one whose nearest point is nearest;
    /// the nearest of all would lift a thing onto a shelf above or beside it. A villager or an animal for whom no surface has
    /// room where it would come down, as past the end of the floor, comes down on the nearest one with room for it, never out
    /// of sight in the air.
    /// </summary>
    public virtual bool CanFindAValidDropperCatcher([NotNullWhen(true)] out KivoDropperCatcherBehaviourDecoratorBase? catcher)
    {
        Vector2 feet = TrsDropRoot.Position.XY();
        IKivoUnit unit = this.Outermost();
        List<KivoDropperCatcherBehaviourDecoratorBase> surfaces = [.. Scene.SceneDropperCatcher.Values.Where(surface => surface.Catches(this))];
        List<(KivoDropperCatcherBehaviourDecoratorBase Surface, Vector2 Landing)> below = [.. surfaces
            .Select(surface => (surface, landing: surface.LandingBelow(feet)))
            .Where(pair => pair.landing is not null).Select(pair => (pair.surface, pair.landing!.Value))
            .OrderByDescending(pair => pair.Item2.Y)];
        List<float> hidden = [.. below.Select(pair => pair.Surface.Sight(unit, pair.Landing, IsLetFall).Hidden)];
        int seen = hidden.FindIndex(share => share <= KivoDropperCatcherBehaviourDecoratorBase.MostHiddenOf(unit));
        catcher = (below.Count > 0 ? below[seen >= 0 ? seen : hidden.IndexOf(hidden.Min())].Surface : null)
            ?? surfaces.MinBy(surface => Vector2.Distance(surface.LandingOf(this), feet))
            ?? Scene.SceneDropperCatcher.Values
                .Where(surface => surface.CanBeSearched() && !surface.Root.IsWithin(Root))
                .Select(surface => (surface, place: surface.RoomyPlaceNear(unit, surface.LandingOf(this))))
                .Where(pair => pair.place is not null)
                .MinBy(pair => Vector2.Distance(pair.place!.Value, feet)).surface;
        return catcher is not null;
    }

    public void DropToTheDropperCatcher(KivoDropperCatcherBehaviourDecoratorBase catcher)
    {
        IKivoUnit unit = this.Outermost();
        Vector2 landing = catcher.LandingOf(this);
        landing = catcher.InSight(unit, catcher.RoomyPlaceNear(unit, landing) ?? landing, IsLetFall);
        catcher.SetDropperOnCatcher(this, false);
        DropperPos = landing - DropNodeOffset;
        fall = Root.TweenFall(DropperPos, OnFirstDropHandle).OnComplete(OnDropOverHandle);
        ReorderScene();
    }

    /// <summary>Ends a fall where it is.</summary>
    public void StopAnimation() => fall?.Kill();

    /// <summary>Stops any fall and takes the unit off its surface. It stays where it is seen.</summary>
    public void LeaveCatcher()
    {
        StopAnimation();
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

    /// <summary>Called when the unit first touches the surface, before it hops.</summary>
    protected virtual void OnFirstDropHandle()
    {
    }

    /// <summary>Called when the unit has come to rest.</summary>
    protected virtual void OnDropOverHandle()
    {
    }

    protected override void AddEvent()
    {
        OnOwn(EGameEvent.START_MOVE_DRAGGER, LeaveCatcher);
        Subscriptions.On<object[]>(EGameEvent.REMOVE_DROPER_CATCHER_DATA, RemoveDropperDataHandle);
        OnOwn(EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP, UnitPlaceFailedTryToDropHandle);
    }

    void RemoveDropperDataHandle(object[] data)
    {
        if (data is [KivoIndex index, ..] && index == UnitIndex)
            DropperCatcher?.RemoveDropperFromCatcher(this);
    }

    void UnitPlaceFailedTryToDropHandle()
    {
        // What falls out of a hand, or from over someone, would otherwise be lost behind them.
        if (this.Layer<KivoPlacerDecoratorBase>()?.LandBeforeFigure([]) == true)
            return;
        if (CanFindAValidDropperCatcher(out KivoDropperCatcherBehaviourDecoratorBase? catcher))
            DropToTheDropperCatcher(catcher);
    }
}
