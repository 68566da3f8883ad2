namespace com.fernwick.apps.KivoInteract;

// What many behaviours do. Everything that is started here ends when the unit is disposed.
public abstract partial class KivoBehaviourDecoratorBase
{
    protected static KivoInteractManager Manager => KivoInteractManager.Instance;

    protected static DataManager Tables => DataManager.Instance;

    /// <summary>Listeners, routines, delays and per-step calls. Tweens need no looking after: they die with their node.</summary>
    protected Subscriptions Subscriptions { get; } = new();

    /// <summary>The unit's room; for one that is in none, the room on show.</summary>
    protected IKivoScene Scene => UnitInScene ?? Manager.ShownScene;

    /// <summary>Whether the child is in the unit's room, and not on the way in or out.</summary>
    protected bool IsVisited => Manager.IsVisiting(UnitInScene);

    /// <summary>Brings the room's drawing order up to date after this unit's contents or place have changed.</summary>
    public void ReorderScene() => UnitInScene?.ReorderAll(this);

    /// <summary>Takes a unit off whatever it is on and lets it fall onto the nearest surface.</summary>
    protected static void LetFall(IKivoUnit unit)
    {
        EGameEvent.START_MOVE_DRAGGER.Send(unit.UnitIndex);
        EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(unit.UnitIndex);
    }

    /// <summary>Whether this unit is the topmost of those that a finger went down on.</summary>
    protected bool IsFirstHit(KivoGesture gesture) => gesture.IsFirstHit(UnitIndex);

    /// <summary>A multiple of the configured scale.</summary>
    protected Vector3 ScaledBy(float ratio) => DefaultScale * new Vector3(ratio, ratio, 1);

    /// <summary>Answers the taps whose first hit is this unit.</summary>
    protected void OnClick(Action<KivoGesture> handler) =>
        Subscriptions.Defer(Manager.ClickEvent.Add(IfFirstHit(handler).Invoke));

    /// <summary>Answers a finger going down on this unit.</summary>
    protected void OnTouchStart(Action<KivoGesture> handler) =>
        Subscriptions.Defer(Manager.TouchStartEvent.Add(IfFirstHit(handler).Invoke));

    /// <summary>Answers the drags that begin on this unit. A second finger takes over from the first.</summary>
    protected void OnDrag(Action<KivoGesture>? begin = null, Action<KivoGesture>? move = null, Action<KivoGesture>? end = null)
    {
        OnAnyDrag(IfFirstHit(Begin).Invoke, IfLatestFinger(move).Invoke, IfLatestFinger(end).Invoke);

        void Begin(KivoGesture gesture)
        {
            LatestGestureFingerIndex = gesture.FingerIndex;
            gesture.Take();
            begin?.Invoke(gesture);
        }

        Action<KivoGesture> IfLatestFinger(Action<KivoGesture>? handler) => IfFirstHit(gesture =>
        {
            if (gesture.FingerIndex == LatestGestureFingerIndex)
                handler?.Invoke(gesture);
        });
    }

    /// <summary>Hears every drag of every finger, in whichever room.</summary>
    protected void OnAnyDrag(KivoDragEventDelegate begin, KivoDragEventDelegate move, KivoDragEventDelegate end)
    {
        Subscriptions.Defer(Manager.DragStartEvent.Add(begin));
        Subscriptions.Defer(Manager.DraggingEvent.Add(move));
        Subscriptions.Defer(Manager.DragEndEvent.Add(end));
    }

    /// <summary>Called whenever the unit's own room comes on show in place of another, the first time included.</summary>
    protected void OnSceneLoaded(Action handler) =>
        Subscriptions.On<int>(EGameEvent.ON_SCENE_LOAD_FINISH, sceneId => IfOwnScene(sceneId, handler));

    /// <summary>Called when the unit's own room makes way for another.</summary>
    protected void OnSceneHiding(Action handler) =>
        Subscriptions.On<int, int>(EGameEvent.ON_SCENE_START_TO_HIDE, (sceneId, _) => IfOwnScene(sceneId, handler));

    /// <summary>Listens to an event whose data is a unit's index, for this unit.</summary>
    protected void OnOwn(EventId id, Action handler) => Subscriptions.On<KivoIndex>(id, index =>
    {
        if (IsOwn(index))
            handler();
    });

    /// <summary>Listens to an event whose data is a unit's index and a value, for this unit.</summary>
    protected void OnOwn<T>(EventId id, Action<T> handler) => Subscriptions.On<KivoIndex, T>(id, (index, value) =>
    {
        if (IsOwn(index))
            handler(value);
    });

    /// <summary>Listens to an event whose data is a unit's index and two values, for this unit.</summary>
    protected void OnOwn<T1, T2>(EventId id, Action<T1, T2> handler) => Subscriptions.On<KivoIndex, T1, T2>(id, (index, a, b) =>
    {
        if (IsOwn(index))
            handler(a, b);
    });

    /// <summary>Lists a layer of this unit in a registry for as long as the unit exists.</summary>
    protected void Register<T>(Dictionary<KivoIndex, T> registry, T layer)
    {
        registry[UnitIndex] = layer;
        Subscriptions.Defer(() => registry.Remove(UnitIndex));
    }

    /// <summary>Plays a sound once, if the child is in the unit's room.</summary>
    protected AudioClipBase? PlaySound(int soundId) => IsVisited ? Sound.Play(soundId) : null;

    /// <summary>A sound that the behaviour keeps hold of, to loop it or to cut it off.</summary>
    protected RoomSound NewSound() => Subscriptions.Own(new RoomSound(this));

    /// <summary>
    /// Makes a new unit in this unit's room. For one on a holder, see <see cref="KivoHolderDecorator.SpawnOnHolder"/>.
    /// </summary>
    protected IKivoUnit Spawn(int unitId) => KivoInteractUtils.Instance.Spawn(unitId, UnitInScene);

    /// <summary>Makes a new unit at a world point, from where it falls onto the nearest surface.</summary>
    protected IKivoUnit SpawnFalling(int unitId, Vector3 position)
    {
        IKivoUnit unit = Spawn(unitId);
        unit.Root.Position = position;
        EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(unit.UnitIndex);
        return unit;
    }

    /// <summary>At the beginning of a drag: makes a new unit in a burst of stars, which the finger then carries.</summary>
    protected IKivoUnit SpawnUnderFinger(int unitId, KivoGesture gesture)
    {
        IKivoUnit unit = Spawn(unitId);
        unit.Root.Position = KivoInteractUtils.ScreenPosToScenePos(gesture.ScreenPos);
        Manager.PlayStarEffAtPos(unit.Root.Position);
        DragHandOver.Begin(unit, gesture);
        return unit;
    }

    // A send that is under way still reaches a unit that an earlier listener has disposed.
    bool IsOwn(KivoIndex index) => index == UnitIndex && !ifDisposed;

    void IfOwnScene(int sceneId, Action handler)
    {
        if (UnitInScene?.KivoSceneCfg.id == sceneId && !ifDisposed)
            handler();
    }

    Action<KivoGesture> IfFirstHit(Action<KivoGesture> handler) => gesture =>
    {
        if (IsFirstHit(gesture) && !ifDisposed)
            handler(gesture);
    };
}
