namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The base of the draggers. It decides which gestures are its own and calls <see cref="BeginDrag"/>, <see cref="Drag"/>
/// and <see cref="EndDrag"/> for those alone. Where the unit ends up is left to its placer, which gets the drop ray.
/// </summary>
public abstract class KivoDraggerDecorator(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), IKivoDragger
{
    /// <summary>The number of steps between two looks at what a carried unit is over.</summary>
    const int Validate_Rate = 10;

    /// <summary>
    /// How far a finger carries a unit, in world units, before the unit counts as brought over what it hung over as soon as
    /// it was lifted.
    /// </summary>
    const float LeastCarry = 1;

    bool hasFinger;

    /// <summary>Where the finger first held the unit in this carry, and where it holds it now, in the world.</summary>
    Vector3? liftedAt;
    Vector3 heldAt;

    /// <summary>Whether a look in this carry found the unit off what it works on.</summary>
    bool seenOff;

    Tween? scaleTweener;

    /// <summary>Where the unit was solid around its drop point, in world units, as it lay before this carry.</summary>
    List<Vector2>? shapeAtRest;

    /// <summary>How long the finger has carried the unit in the band at a side of the screen.</summary>
    float secondsAtEdge;

    public kivoDraggerBehaviourItem DraggerBehaviourCfg { get; } = Tables.p_kivoDraggerBehaviour[behaviourId];

    public Collider DragCollider { get; } =
        unit.Root.Require<Collider>(Tables.p_kivoDraggerBehaviour[behaviourId].DragColliderNode);

    public virtual EDraggerType DraggerType => (EDraggerType)KivoTypes.MemberOf(BehaviourId);

    public virtual Vector3 DragOffset => GameConfig.COMMON_ITEM_DRAG_OFFSET;

    public bool CanBeDragged { get; set; } = true;

    /// <summary>Whether the unit is lifted.</summary>
    public bool IsCarried { get; private set; }

    /// <summary>While the unit shrinks back to its size after it has been put down, that size.</summary>
    public Vector3? ScaleAtRest => !IsCarried && scaleTweener is { IsActive: true } ? DefaultScale : null;

    /// <summary>
    /// While the unit is carried, and until it has shrunk back once put down, where it was solid around its drop point as it
    /// lay before it was lifted: what it will look like at rest. Null at rest.
    /// </summary>
    public IReadOnlyList<Vector2>? ShapeAtRest => IsCarried || scaleTweener is { IsActive: true } ? shapeAtRest : null;

    /// <summary>How far the unit hung from the finger at the last move, in world units.</summary>
    public Vector3 HeldOffset { get; private set; }

    public override EKivoBehaviourType BehaviourType => base.BehaviourType | EKivoBehaviourType.Dragger;

    public override bool IsStoredInSceneUnits => base.IsStoredInSceneUnits && !IsCarried;

    /// <summary>The sound that goes with carrying. It stops when the unit is put down, however that comes about.</summary>
    protected RoomSound DragSound => field ??= NewSound();

    public void OnBeginDragUnit(KivoGesture gesture)
    {
        bool again = hasFinger && gesture.FingerIndex == LatestGestureFingerIndex;
        if (!Claims(gesture) || again || !CanBeDragged || ifDisposed || UnitInScene is null)
            return;
        (LatestGestureFingerIndex, hasFinger) = (gesture.FingerIndex, true);
        gesture.Take();
        BeginDrag(gesture);
    }

    public void OnDraggingUnit(KivoGesture gesture)
    {
        if (IsMine(gesture))
            Drag(gesture);
    }

    public void OnEndDragUnit(KivoGesture gesture)
    {
        if (!IsMine(gesture))
            return;
        hasFinger = false;
        EndDrag(gesture);
    }

    /// <summary>Lifts the unit off whatever it is on, above everything else in the room.</summary>
    public void OnBeginDragDefault()
    {
        EGameEvent.START_MOVE_DRAGGER.Send(UnitIndex);
        this.Outermost().ReOrder(OnBeginDragRenderOrder(), true);
        LoadUnitBaseData();
        scaleTweener?.Kill();
        scaleTweener = Root.TweenScale(ScaledBy(GameConfig.DRAG_UNIT_SCALE_RATIO), GameConfig.DRAG_UNIT_SCALE_DURATION);
        ViewLayers.SetMasking(Root, MaskInteraction.None);
        // Whole, as it will be once it is out of a basket or a jar. A villager or an animal may be lifted out of the role bar,
        // drawn over the room; it bends but does not change shape.
        if (!IsCarried)
        {
            Vector2 feet = TrsDropRoot.Position.XY();
            shapeAtRest = this.IsFigure() ? null
                : [.. KivoDropperCatcherBehaviourDecoratorBase.DrawnPoints(this).Select(point => point - feet)];
        }
        secondsAtEdge = 0;
        if (IsCarried)
            return;
        (IsCarried, liftedAt, seenOff) = (true, null, false);
        PlayDraggingAudioHandle();
        OnPickedUp();
    }

    /// <summary>Keeps the unit at the finger, and scrolls the room when the finger stays at a side of the screen.</summary>
    public void OnDraggingDefault(KivoGesture gesture)
    {
        secondsAtEdge = KivoInteractManager.IsAtEdge(gesture.ScreenPos.X) ? secondsAtEdge + Time.DeltaTime : 0;
        Manager.ScrollAtEdge(gesture.ScreenPos.X, secondsAtEdge);
        Vector3 finger = KivoInteractUtils.ScreenPosToScenePos(gesture.ScreenPos);
        (liftedAt, heldAt) = (liftedAt ?? finger, finger);
        HeldOffset = HangingFrom(finger);
        Root.Position = finger + HeldOffset;
        EGameEvent.DRAGGER_MOVING.Send(UnitIndex);
    }

    /// <summary>Puts the unit down and sends the drop ray: the given one, or else one through the unit's drop point.</summary>
    public void OnDragEndDefault(Ray? customRay = null)
    {
        Release();
        scaleTweener = Root.TweenScale(DefaultScale, GameConfig.DRAG_UNIT_SCALE_DURATION);
        EGameEvent.DRAGGER_MOVE_END.Send(UnitIndex, customRay ?? Manager.KivoCam.WorldPointToRay(GetDragEndValidatePos()));
    }

    public override void Dispose()
    {
        Release();
        base.Dispose();
    }

    /// <summary>What a ray through a world point hits on every tenth step of a drag; null on the other steps.</summary>
    protected static RaycastHit[]? Probe(Vector3 world) =>
        Time.FrameCount % Validate_Rate == 0 ? KivoInteractUtils.HitsAt(world) : null;

    /// <summary>
    /// Whether a look finds the unit brought over what it works on: over it, and seen off it at an earlier look of this carry
    /// or carried some way since it was lifted. A thing that hangs over it from the moment it is lifted, as a herb lifted from
    /// the cubby under the mortar does, has not been brought there, and stays in the hand.
    /// </summary>
    protected bool BroughtOver(bool over)
    {
        seenOff |= !over;
        return over && (seenOff || liftedAt is { } lifted && Vector2.Distance(lifted.XY(), heldAt.XY()) >= LeastCarry);
    }

    /// <summary>
    /// Whether a gesture went down on this dragger's handle: first on it, or first on another area of the unit, such as an
    /// animal's mouth, that lies over the handle there.
    /// </summary>
    protected virtual bool Claims(KivoGesture gesture) => gesture.FirstCollider == DragCollider
        || IsFirstHit(gesture) && gesture.RaycastRes.Exists(hit => hit.key == UnitIndex && hit.value.Collider == DragCollider);

    protected virtual void BeginDrag(KivoGesture gesture) => OnBeginDragDefault();

    protected virtual void Drag(KivoGesture gesture) => OnDraggingDefault(gesture);

    protected virtual void EndDrag(KivoGesture gesture) => OnDragEndDefault();

    /// <summary>Called once when the unit is lifted, however many fingers take it over from each other.</summary>
    protected virtual void OnPickedUp()
    {
    }

    /// <summary>Called once when the unit is no longer carried: let go, used up, put into the role bar or disposed.</summary>
    protected virtual void OnPutDown()
    {
    }

    protected virtual int OnBeginDragRenderOrder() => Scene.RenderOrder.OrderMax;

    /// <summary>
    /// Where the unit hangs from a finger at a world point. A thing hangs above the finger by its <see cref="DragOffset"/>, so
    /// that the finger does not hide it; near the bottom of the screen it comes down until the middle of its picture is at the
    /// finger, so that whatever is drawn low can be reached; and it is never so high that its picture leaves the screen.
    /// </summary>
    protected virtual Vector3 HangingFrom(Vector3 finger)
    {
        Vector3 offset = DragOffset;
        if (offset.Y <= 0 || KivoUnits.PictureOf(Root) is not { } picture)
            return offset;
        float middle = picture.Center.Y - Root.Position.Y, top = picture.Max.Y - Root.Position.Y;
        float overFinger = offset.Y + middle, halfScreen = Manager.KivoCam.OrthographicSize;
        float aboveBottom = finger.Y - (Manager.KivoCam.Node.Position.Y - halfScreen);
        // Over a band twice as high as the picture's middle hangs, the picture comes down to the finger a little faster than
        // the finger goes, and it never stops short.
        if (overFinger > 0 && aboveBottom < 2 * overFinger)
            offset.Y = overFinger * MathF.Max(aboveBottom, 0) / (2 * overFinger) - middle;
        offset.Y = MathF.Min(offset.Y, Manager.KivoCam.Node.Position.Y + halfScreen - top - finger.Y);
        return offset;
    }

    protected virtual Vector3 GetDragEndValidatePos() => TrsDropRoot.Position;

    protected virtual void PlayDraggingAudioHandle()
    {
        if (DraggerBehaviourCfg.relatedIntVal != 0)
            DragSound.Loop(DraggerBehaviourCfg.relatedIntVal);
    }

    /// <summary>Ends the drag without dropping the unit: whatever the finger does next no longer reaches it.</summary>
    protected void Release()
    {
        hasFinger = false;
        scaleTweener?.Kill();
        if (!IsCarried)
            return;
        IsCarried = false;
        DragSound.Stop();
        OnPutDown();
    }

    protected override void AddEvent()
    {
        OnAnyDrag(OnBeginDragUnit, OnDraggingUnit, OnEndDragUnit);
        OnOwn<bool>(EGameEvent.UPDATE_DARGGER_COLLIDER_STATE, OnUpdateColliderStateHandle);
        OnOwn<bool>(EGameEvent.UPDATE_DRAGGER_VALID_STATE, UpdateDraggerValidState);
        OnPassedOn(EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGSTART_HANDLE, OnBeginDragUnit);
        OnPassedOn(EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGGING_HANDLE, OnDraggingUnit);
        OnPassedOn(EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGEND_HANDLE, OnEndDragUnit);
        OnOwn<int>(EGameEvent.FORCE_TO_BEGIN_DRAG_TARGET_DRAGGER, ForceToBeginDragDraggerHandle);
        OnOwn<Vector2, int>(EGameEvent.FORCE_TO_DRAGGING_TARGET_DRAGGER, ForceToDraggingDraggerHandle);
        OnOwn<int>(EGameEvent.FORCE_TO_END_DRAG_TARGET_DRAGGER, ForceToDragEndDraggerHandle);
        OnOwn(EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT, StopDraggerEffectHandle);
        OnOwn(EGameEvent.ROLLBACK_TARGET_UNIT, ReleaseIfUsedUp);
    }

    bool IsMine(KivoGesture gesture) => hasFinger && gesture.FingerIndex == LatestGestureFingerIndex && Claims(gesture);

    void OnUpdateColliderStateHandle(bool active) => DragCollider.Node.Active = active;

    void UpdateDraggerValidState(bool valid) => CanBeDragged = valid;

    void StopDraggerEffectHandle() => scaleTweener?.Kill();

    /// <summary>Listens to a gesture that another unit passes on to all the rest.</summary>
    void OnPassedOn(EventId id, Action<KivoGesture> handler) => Subscriptions.On<KivoIndex, KivoGesture>(id, (sender, gesture) =>
    {
        if (sender != UnitIndex)
            handler(gesture);
    });

    /// <summary>
    /// The finger's gesture is rewritten, so its later moves come here and no longer go to the unit it touched.
    /// </summary>
    void ForceToBeginDragDraggerHandle(int finger)
    {
        KivoGesture gesture = Manager.GestureDict[finger];
        gesture.HandTo(UnitIndex, DragCollider);
        OnBeginDragUnit(gesture);
    }

    void ForceToDraggingDraggerHandle(Vector2 screenPos, int finger)
    {
        KivoGesture gesture = Manager.GestureDict[finger];
        gesture.ScreenPos = screenPos;
        OnDraggingUnit(gesture);
    }

    void ForceToDragEndDraggerHandle(int finger) => OnEndDragUnit(Manager.GestureDict[finger]);

    void ReleaseIfUsedUp()
    {
        if (this.Layer<IKivoRollback>() is not null)
            Release();
    }
}
