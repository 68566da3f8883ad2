namespace com.fernwick.apps.KivoInteract;

// Turns touches into gestures. Every behaviour hears every gesture and decides for itself whether it is meant.
public sealed partial class KivoInteractManager
{
    readonly HashSet<KivoGesture> dragging = [];

    // Drags that nothing took. They pan the room, as from bare wall, and so are not taps of what they began on.
    readonly HashSet<KivoGesture> panning = [];

    public GestureEvent<KivoTouchStartEventDelegate> TouchStartEvent { get; } = new((listener, gesture) => listener(gesture));

    public GestureEvent<KivoDragEventDelegate> DragStartEvent { get; } = new((listener, gesture) => listener(gesture));

    /// <summary>Raised on every step of a drag, also while the finger rests.</summary>
    public GestureEvent<KivoDragEventDelegate> DraggingEvent { get; } = new((listener, gesture) => listener(gesture));

    public GestureEvent<KivoDragEventDelegate> DragEndEvent { get; } = new((listener, gesture) => listener(gesture));

    /// <summary>A finger that went down on something has come up, and did not pan the room on the way.</summary>
    public GestureEvent<KivoClickDelegate> ClickEvent { get; } = new((listener, gesture) => listener(gesture));

    /// <summary>The gesture of each finger that is down.</summary>
    public Dictionary<int, KivoGesture> GestureDict { get; } = [];

    /// <summary>The units that a touch at a screen point would select, topmost first.</summary>
    public List<UnitHit> UnitsAt(Vector2 screenPos)
    {
        List<UnitHit> hits = [];
        foreach (RaycastHit hit in KivoInteractUtils.Raycast(KivoCam.ScreenPointToRay(screenPos)))
        {
            if (ShownScene.OwnerOf(hit.Collider) is { } unit)
                hits.Add(new UnitHit(unit.UnitIndex, hit));
        }
        List<UnitHit> selectable = hits.FindAll(hit => AllUnitDict[hit.key].CanBeSelected(hit, hits));
        return [.. selectable.OrderByDescending(hit => AllUnitDict[hit.key].GetSelectPriority(hit, selectable))];
    }

    void ListenToTouches()
    {
        Gestures.AddCamera(KivoCam);
        Gestures.TouchStart += OnTouchStart;
        Gestures.TouchUp += OnTouchUp;
        Gestures.DragStart += OnDragStart;
        Gestures.Drag += OnDrag;
        Gestures.DragEnd += OnDragEnd;
        Gestures.SwipeStart += OnSwipeStart;
        Gestures.Swipe += OnSwipe;
        Gestures.SwipeEnd += OnSwipeEnd;
    }

    void StopListeningToTouches()
    {
        Gestures.TouchStart -= OnTouchStart;
        Gestures.TouchUp -= OnTouchUp;
        Gestures.DragStart -= OnDragStart;
        Gestures.Drag -= OnDrag;
        Gestures.DragEnd -= OnDragEnd;
        Gestures.SwipeStart -= OnSwipeStart;
        Gestures.Swipe -= OnSwipe;
        Gestures.SwipeEnd -= OnSwipeEnd;
    }

    void OnTouchStart(Gesture touch)
    {
        if (!curSceneShowState || CurScene is null)
            return;
        Sound.Play(Rng.Pick(GameConfig.ClickAudioIds));
        List<UnitHit> hits = UnitsAt(touch.Position);
        KivoGesture gesture = GestureDict[touch.Finger] = new KivoGesture
        {
            RaycastRes = hits,
            FirstCollider = hits.FirstOrDefault().value.Collider,
            FingerIndex = touch.Finger,
            ScreenPos = touch.Position - new Vector2(0, MoveOffset * DragMoveRatio),
        };
        TouchStartEvent.Raise(gesture);
    }

    void OnTouchUp(Gesture touch)
    {
        if (GestureDict.Remove(touch.Finger, out KivoGesture? gesture) && !panning.Remove(gesture) && touch.PickedObject is not null)
            ClickEvent.Raise(gesture);
    }

    void OnDragStart(Gesture touch)
    {
        if (Follow(touch) is not { } gesture || !dragging.Add(gesture))
            return;
        DragStartEvent.Raise(gesture);
        if (!gesture.IsTaken && panning.Add(gesture))
            OnSwipeStart(touch);
    }

    void OnDrag(Gesture touch)
    {
        if (Follow(touch) is not { } gesture)
            return;
        DraggingEvent.Raise(gesture);
        if (panning.Contains(gesture))
            OnSwipe(touch);
    }

    void OnDragEnd(Gesture touch)
    {
        if (Follow(touch) is not { } gesture)
            return;
        EndDrag(gesture);
        if (panning.Contains(gesture))
            OnSwipeEnd(touch);
    }

    void OnSwipeStart(Gesture touch) => BeginPan();

    void OnSwipe(Gesture touch) => Pan(touch.Delta);

    void OnSwipeEnd(Gesture touch) => EndPan(panDelta);

    KivoGesture? Follow(Gesture touch)
    {
        KivoGesture? gesture = GestureDict.GetValueOrDefault(touch.Finger);
        gesture?.ScreenPos = touch.Position;
        return gesture;
    }

    void EndDrag(KivoGesture gesture)
    {
        if (dragging.Remove(gesture))
            DragEndEvent.Raise(gesture);
    }

    /// <summary>Lets go of whatever is being carried, so that nothing is left in mid-air or dropped into another room.</summary>
    void ReleaseFingers()
    {
        foreach (KivoGesture gesture in dragging.ToList())
            EndDrag(gesture);
        GestureDict.Clear();
        panning.Clear();
    }
}
