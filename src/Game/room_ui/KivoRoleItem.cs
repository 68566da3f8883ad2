namespace com.fernwick.apps.Panels;

/// <summary>A character's cell in the role bar. A steep upward drag hauls it out; any other scrolls the strip.</summary>
public sealed class KivoRoleItem(UIKivoInteract mainUI, IKivoUnit role) : IDisposable
{
    /// <summary>How many times further up than sideways a drag must start to haul the cell out.</summary>
    const float HAUL_OUT_THRESHOLD = 2;

    static readonly Vector3 RoleOffset = new(0.36f, 120, 0);

    readonly KivoHolderRoleNew holder = role.RequireLayer<KivoHolderRoleNew>();
    int haulingFinger;

    /// <summary>The cell that a finger has pulled out of the strip. There is one at most.</summary>
    public static KivoRoleItem? CurHaulOutRole { get; private set; }

    // What the cells ask of the bar. The room panel sets these for as long as it is loaded.
    public static Action<KivoRoleItem>? HaulOutItemHandle { get; set; }

    public static Action<KivoRoleItem>? SetBackItemHandle { get; set; }

    public static Action? InterruptTimerHandle { get; set; }

    public static Action? ResetTimerHandle { get; set; }

    public IKivoUnit RoleInstance => role;

    /// <summary>The view, which the strip's adapter makes.</summary>
    public RectNode Obj { get => field ?? throw new InvalidOperationException("The cell has no view yet."); private set; }

    Node RoleRoot => Obj.Child("roleRoot");

    bool IsHaulOut => CurHaulOutRole == this;

    /// <summary>Whether a drag that starts with this movement hauls a cell out.</summary>
    public static bool IsHaul(Vector2 delta) => delta.Y > HAUL_OUT_THRESHOLD * MathF.Abs(delta.X);

    public void Init(RectNode view)
    {
        Obj = view;
        UUIEventMultListener listener = UUIEventMultListener.Get(view);
        listener.OnClick = _ => InterruptTimerHandle?.Invoke();
        listener.OnBeginDragWithData = (_, pointer) => OnBeginDrag(pointer);
        listener.OnDragWithData = (_, pointer) => OnDrag(pointer);
        listener.OnDragEndWithData = (_, pointer) => OnEndDrag(pointer);
        LoadData();
    }

    /// <summary>Returns the hauled cell to the strip.</summary>
    public void PutBack()
    {
        SetBackItemHandle?.Invoke(this);
        CurHaulOutRole = null;
        Rest();
    }

    /// <summary>Destroys the view. A character who is still in it goes to the pool.</summary>
    public void Dispose()
    {
        if (role.Root.IsWithin(Obj))
            KivoRolesManager.Instance.RelesaeRoleToPool(role);
        Obj.Destroy();
    }

    void LoadData()
    {
        EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT.Send(role.UnitIndex);
        role.Root.SetParent(RoleRoot, keepWorld: false);
        // A panel counts in pixels, a room in world units.
        role.Root.LocalScale = (role.DefaultScale.XY() * Sprite.PixelsPerUnit).WithZ(1);
        (role.Root.LocalPosition, role.Root.LocalRotation) = (RoleOffset, 0);
        ViewLayers.ShowInInterface(role.Root);
        Rest();
    }

    void Rest()
    {
        holder.LiveBody?.Relax(sway: false);
        role.ReOrder(GameConfig.KIVO_ROLE_UI_BASE_ORDER, true);
    }

    void OnBeginDrag(PointerEventData pointer)
    {
        EGameEvent.UPDATE_ROLEPANEL_SWITCHBTN_STATE.Send(false);
        InterruptTimerHandle?.Invoke();
        if (CurHaulOutRole is null && mainUI.switchState == UIKivoInteract.ESwitchState.On && IsHaul(pointer.Delta))
            HaulOut(pointer.Finger);
        else if (!IsHaulOut)
            mainUI.StripScroll.OnBeginDrag(pointer);
    }

    void OnDrag(PointerEventData pointer)
    {
        if (!IsHaulOut)
            mainUI.StripScroll.OnDrag(pointer);
        else if (pointer.Finger == haulingFinger)
            Obj.Position += (Obj.ScreenToWorld(pointer.Position) - RoleRoot.Position.XY()).WithZ();
    }

    void OnEndDrag(PointerEventData pointer)
    {
        EGameEvent.UPDATE_ROLEPANEL_SWITCHBTN_STATE.Send(true);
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
        EGameEvent.UPDATE_SPECIFIC_ROLE_INERTIA_STATE.Send(role.UnitIndex, true);
        holder.LiveBody?.PlayHappyAnim(0);
        role.ReOrder(mainUI.GetCurRolesMaxOrder() + 1, true);
    }

    /// <summary>Ends the haul as if the character had been carried there in the room.</summary>
    void EnterRoom(Vector2 screenPos)
    {
        KivoInteractManager manager = KivoInteractManager.Instance;
        CurHaulOutRole = null;
        AbsKivoScene.AddRoleDataToTargetScene(role, manager.ShownScene);
        Sound.Play(holder.KivoRoleCfg.roleEnterAudioId);
        role.Root.Position = KivoInteractUtils.ScreenPosToScenePos(screenPos) + Vector3.UnitY * manager.MoveOffset;
        role.RequireLayer<KivoDraggerRole>().OnDragEndDefault(manager.KivoCam.ScreenPointToRay(screenPos));
        Dispose();
    }
}
