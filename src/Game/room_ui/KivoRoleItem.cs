namespace com.fernwick.apps.Panels;

/// <summary>
/// A character's cell in the role bar. It takes presses wherever the character is drawn. A steep upward drag hauls it out; any
/// other scrolls the strip.
/// </summary>
public sealed class KivoRoleItem(UIKivoInteract mainUI, DKivoRole roleData) : IDisposable
{
    /// <summary>How many times further up than sideways a drag must start to haul the cell out.</summary>
    const float HAUL_OUT_THRESHOLD = 2;

    /// <summary>
    /// How far, in screen pixels, a drag runs before it is known for a scroll. A fingertip rolls a few pixels sideways as it
    /// lands, so the first movement tells little of where a child means to go; the drag is judged by all it has moved since
    /// the press, and the strip scrolls along meanwhile.
    /// </summary>
    const float HAUL_JUDGING_DISTANCE = 90;

    static readonly Vector3 RoleOffset = new(0.36f, 120, 0);

    int haulingFinger;

    /// <summary>The finger whose drag may still turn into a haul, and where the strip was when it began.</summary>
    (int Finger, Vector2 StripAt)? judging;

    /// <summary>The cell that a finger has pulled out of the strip. There is one at most.</summary>
    public static KivoRoleItem? CurHaulOutRole { get; private set; }

    // What the cells ask of the bar. The room panel sets these for as long as it is loaded.
    public static Action<KivoRoleItem>? HaulOutItemHandle { get; set; }

    public static Action<KivoRoleItem>? SetBackItemHandle { get; set; }

    public static Action? InterruptTimerHandle { get; set; }

    public static Action? ResetTimerHandle { get; set; }

    /// <summary>The camera layer of a character in the bar.</summary>
    public static int UILayer => Layers.NameToLayer(GameLayers.UI);

    public static Vector2 HalfScreenPos => Screen.Size / 2;

    public DKivoRole RoleData => roleData;

    public IKivoUnit RoleInstance => roleData.KivoRole;

    public kivoRoleItem KivoRoleCfg => roleData.kivoRoleCfg;

    public KivoDraggerRole RoleDragger => field ??= RoleInstance.RequireLayer<KivoDraggerRole>();

    /// <summary>The view, which the strip's adapter makes.</summary>
    public RectNode Obj { get => field ?? throw new InvalidOperationException("The cell has no view yet."); private set; }

    RoleBody? Body => KivoHolderRoleNew.BodyOf(RoleInstance);

    Node RoleRoot => Obj.Child("roleRoot");

    bool IsHaulOut => CurHaulOutRole == this;

    /// <summary>Whether a drag that starts with this movement hauls a cell out.</summary>
    public static bool IsHaul(Vector2 delta) => delta.Y > HAUL_OUT_THRESHOLD * MathF.Abs(delta.X);

    /// <summary>Gives a character, with all that it wears and holds, the drawing orders above a base.</summary>
    public static void ReorderRole(IKivoUnit role, int minOrder) => role.Outermost().ReOrder(minOrder, true);

    public void Init(RectNode view)
    {
        Obj = view;
        view.Subtree().Select(node => node.GetComponent<Graphic>()).First(target => target is { RaycastTarget: true })!
            .TouchArea = IsDrawnAt;
        UUIEventMultListener listener = UUIEventMultListener.Get(view);
        listener.OnDownWithData = (_, pointer) => mainUI.NoteUse(pointer.Finger);
        listener.OnClick = _ => RoleItemClickHandle();
        listener.OnBeginDragWithData = (_, pointer) => OnBeginDragWithDataHandle(pointer);
        listener.OnDragWithData = (_, pointer) => OnDragWithDataHandle(pointer);
        listener.OnDragEndWithData = (_, pointer) => OnDragEndWithDataHandle(pointer);
    }

    /// <summary>Returns the hauled cell to the strip.</summary>
    public void PutBack()
    {
        SetBackItemHandle?.Invoke(this);
        CurHaulOutRole = null;
        EGameEvent.UPDATE_SPECIFIC_ROLE_INERTIA_STATE.Send(RoleInstance.UnitIndex, false);
        Rest();
    }

    /// <summary>Destroys the view. A character who is still in it goes to the pool.</summary>
    public void Dispose()
    {
        if (RoleInstance.Root.IsWithin(Obj))
            KivoRolesManager.Instance.RelesaeRoleToPool(RoleInstance);
        Obj.Destroy();
    }

    /// <summary>Moves the character into the view.</summary>
    public void LoadData()
    {
        EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT.Send(RoleInstance.UnitIndex);
        RoleInstance.Root.SetParent(RoleRoot, keepWorld: false);
        // A panel counts in pixels, a room in world units.
        RoleInstance.Root.LocalScale = (RoleInstance.DefaultScale.XY() * Sprite.PixelsPerUnit).WithZ(1);
        (RoleInstance.Root.LocalPosition, RoleInstance.Root.LocalRotation) = (RoleOffset, 0);
        ViewLayers.ShowInInterface(RoleInstance.Root);
        Rest();
    }

    void Rest()
    {
        Body?.Relax(sway: false);
        ReorderRole(RoleInstance, GameConfig.KIVO_ROLE_UI_BASE_ORDER);
    }

    void RoleItemClickHandle() => InterruptTimerHandle?.Invoke();

    /// <summary>Whether a world point is on the drawing of the character, whatever it wears and holds.</summary>
    bool IsDrawnAt(Vector2 world) => RoleInstance.Root.IsWithin(Obj) && RoleInstance.Root.GetComponentsInChildren<SpriteRenderer>()
        .Any(part => part.Enabled && part.Sprite is not null && !part.Node.IsFlat && part.Bounds.Contains(world));

    void OnBeginDragWithDataHandle(PointerEventData pointer)
    {
        EGameEvent.UPDATE_ROLEPANEL_SWITCHBTN_STATE.Send(false);
        InterruptTimerHandle?.Invoke();
        judging = CurHaulOutRole is null ? (pointer.Finger, mainUI.StripScroll.Content.AnchoredPosition) : null;
        if (!Judge(pointer) && !IsHaulOut)
            mainUI.StripScroll.OnBeginDrag(pointer);
    }

    void OnDragWithDataHandle(PointerEventData pointer)
    {
        if (Judge(pointer))
            return;
        if (!IsHaulOut)
            mainUI.StripScroll.OnDrag(pointer);
        else if (pointer.Finger == haulingFinger)
            Obj.Position += (Obj.ScreenToWorld(pointer.Position) - RoleRoot.Position.XY()).WithZ();
    }

    /// <summary>Hauls the cell out if a drag that is still being judged has gone steeply up since the press.</summary>
    bool Judge(PointerEventData pointer)
    {
        if (judging is not (int finger, Vector2 stripAt) || finger != pointer.Finger)
            return false;
        Vector2 moved = pointer.Position - pointer.PressPosition;
        if (moved.Length() >= HAUL_JUDGING_DISTANCE)
            judging = null;
        if (!IsHaul(moved) || CurHaulOutRole is not null || mainUI.switchState != UIKivoInteract.ESwitchState.On)
            return false;
        judging = null;
        // What the strip scrolled while the drag was judged was never meant.
        mainUI.StripScroll.Stop();
        mainUI.StripScroll.Content.AnchoredPosition = stripAt;
        HaulOut(pointer.Finger);
        return true;
    }

    void OnDragEndWithDataHandle(PointerEventData pointer)
    {
        EGameEvent.UPDATE_ROLEPANEL_SWITCHBTN_STATE.Send(true);
        judging = null;
        mainUI.StripScroll.OnEndDrag(pointer);
        if (!IsHaulOut || pointer.Finger != haulingFinger)
            return;
        ResetTimerHandle?.Invoke();
        if (mainUI.IsOverBar(pointer.Position))
            PutBack();
        else
            EnterRoom(pointer.Position);
    }

    void HaulOut(int finger)
    {
        (CurHaulOutRole, haulingFinger) = (this, finger);
        HaulOutItemHandle?.Invoke(this);
        EGameEvent.UPDATE_SPECIFIC_ROLE_INERTIA_STATE.Send(RoleInstance.UnitIndex, true);
        Body?.PlayHappyAnim(0);
        ReorderRole(RoleInstance, mainUI.GetCurRolesMaxOrder() + 1);
    }

    /// <summary>Ends the haul as if the character had been carried there in the room.</summary>
    void EnterRoom(Vector2 screenPos)
    {
        KivoInteractManager manager = KivoInteractManager.Instance;
        CurHaulOutRole = null;
        AbsKivoScene.AddRoleDataToTargetScene(RoleInstance, manager.ShownScene);
        Sound.Play(KivoRoleCfg.roleEnterAudioId);
        RoleInstance.Root.Position = KivoInteractUtils.ScreenPosToScenePos(screenPos) + Vector3.UnitY * manager.MoveOffset;
        RoleDragger.OnDragEndDefault(manager.KivoCam.ScreenPointToRay(screenPos));
        Dispose();
    }
}
