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

    /// <summary>
    /// The units that a touch at a screen point would select, the one that the child sees there first. The frontmost drawing at
    /// the point of a unit that is hit there decides, as the screen showed it when the finger went down: that unit, or what
    /// holds or wears it. Behind that drawing nothing is reached. Where no such drawing is under the finger, the generous hit
    /// areas of small things decide by their order, topmost first, as long as nothing hides them there.
    /// </summary>
    public List<UnitHit> UnitsAt(Vector2 screenPos)
    {
        List<UnitHit> hits = [];
        foreach (RaycastHit hit in KivoInteractUtils.Raycast(KivoCam.ScreenPointToRay(screenPos)))
        {
            if (ShownScene.OwnerOf(hit.Collider) is { } unit)
                hits.Add(new UnitHit(unit.UnitIndex, hit));
        }
        (List<IKivoUnit> front, HashSet<IKivoUnit> drawn) = Seen(screenPos, hits);
        List<UnitHit> selectable = hits.FindAll(hit => AllUnitDict[hit.key].CanBeSelected(hit, hits)
            && (front.Exists(unit => unit.UnitIndex == hit.key) || !drawn.Contains(AllUnitDict[hit.key])));
        return [.. selectable.OrderBy(hit => Rank(front, hit.key))
            .ThenByDescending(hit => AllUnitDict[hit.key].GetSelectPriority(hit, selectable))
            .ThenBy(hit => IsOpening(AllUnitDict[hit.key], hit.value))];
    }

    /// <summary>
    /// Whether a hit falls on an area where a unit takes in what is let go over it, such as a jar's opening, and not on the
    /// handle by which it is carried. Of a unit's own hit areas under a press those come last: the press is meant for the
    /// unit itself, however its areas overlap.
    /// </summary>
    static bool IsOpening(IKivoUnit unit, RaycastHit hit) =>
        TakesIn(unit, hit) && hit.Collider != unit.Layer<KivoDraggerDecorator>()?.DragCollider;

    /// <summary>Whether a hit falls on an area where a unit takes in what is let go over it, such as a jar's opening.</summary>
    static bool TakesIn(IKivoUnit unit, RaycastHit hit) =>
        unit.Layer<KivoHolderDecorator>()?.GetHolderFilterCondition(hit) == true;

    /// <summary>
    /// The units of the frontmost drawing at a screen point that belongs to a unit hit there, itself first and then what holds
    /// or wears it; and all units hit there whose drawings are solid at the point. Something that can be carried counts as hit
    /// by its handle wherever it is drawn, also where its handle falls short of the picture and only the area where it takes
    /// things in is hit, and the handle is added to the hits then. Drawings of what is not hit there, such as a room's dusk,
    /// scenery and sparkles, neither take the touch nor hide anything.
    /// </summary>
    (List<IKivoUnit> Front, HashSet<IKivoUnit> Drawn) Seen(Vector2 screenPos, List<UnitHit> hits)
    {
        Dictionary<Node, IKivoUnit> byRoot = ShownScene.SceneUnitDict.Values.ToDictionary(unit => unit.Root);
        List<IKivoUnit> front = [];
        HashSet<IKivoUnit> drawn = [];
        foreach (Renderer renderer in Runtime.ShownFrame().SolidAt(screenPos))
        {
            List<IKivoUnit> chain = [];
            for (Node? node = renderer.Node; node is not null; node = node.Parent)
            {
                if (node.Tag == AbsKivoView.UnitTag && byRoot.TryGetValue(node, out IKivoUnit? unit))
                    chain.Add(unit);
            }
            if (front.Count == 0 && chain.Exists(unit => TakesByPicture(unit) || IsHit(unit)))
                front = chain;
            drawn.UnionWith(chain.Where(IsHit));
        }
        return (front, drawn);

        bool IsHit(IKivoUnit unit) => hits.Exists(hit => hit.key == unit.UnitIndex);

        bool TakesByPicture(IKivoUnit unit)
        {
            if (unit.Layer<KivoDraggerDecorator>()?.DragCollider is not { IsActiveAndEnabled: true } handle)
                return false;
            if (hits.Exists(hit => hit.key == unit.UnitIndex && (hit.value.Collider == handle || !TakesIn(unit, hit.value))))
                return false;
            hits.Add(new UnitHit(unit.UnitIndex, new RaycastHit(handle, KivoCam.ScreenToWorldPoint(screenPos))));
            return true;
        }
    }

    static int Rank(List<IKivoUnit> front, KivoIndex unit)
    {
        int rank = front.FindIndex(shown => shown.UnitIndex == unit);
        return rank < 0 ? int.MaxValue : rank;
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
        if (GestureDict.Remove(touch.Finger, out KivoGesture? gesture) && !panning.Remove(gesture)
            && (touch.PickedObject is not null || gesture.RaycastRes.Count > 0))
            ClickEvent.Raise(gesture);
    }

    void OnDragStart(Gesture touch)
    {
        if (Follow(touch) is not { } gesture || !dragging.Add(gesture))
            return;
        DragStartEvent.Raise(gesture);
        if (!gesture.IsTaken && panning.Add(gesture))
            BeginPan();
    }

    void OnDrag(Gesture touch)
    {
        if (Follow(touch) is not { } gesture)
            return;
        DraggingEvent.Raise(gesture);
        if (panning.Contains(gesture))
            Pan(touch.Delta);
    }

    void OnDragEnd(Gesture touch)
    {
        if (Follow(touch) is not { } gesture)
            return;
        EndDrag(gesture);
        if (panning.Contains(gesture))
            EndPan(panDelta);
    }

    // The engine tells a drag from a swipe by its own hit areas, but a thing that can be carried is hit wherever it is drawn,
    // also where no hit area lies under the finger: what the touch got decides.
    void OnSwipeStart(Gesture touch)
    {
        if (GestureDict.GetValueOrDefault(touch.Finger) is { RaycastRes.Count: > 0 })
            OnDragStart(touch);
        else
            BeginPan();
    }

    void OnSwipe(Gesture touch)
    {
        if (IsDragged(touch))
            OnDrag(touch);
        else
            Pan(touch.Delta);
    }

    void OnSwipeEnd(Gesture touch)
    {
        if (IsDragged(touch))
            OnDragEnd(touch);
        else
            EndPan(panDelta);
    }

    bool IsDragged(Gesture touch) => GestureDict.GetValueOrDefault(touch.Finger) is { } gesture && dragging.Contains(gesture);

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
