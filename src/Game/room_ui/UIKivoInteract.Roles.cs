namespace com.fernwick.apps.Panels;

// The role bar's strip: a cell for each character who is in no room.
public sealed partial class UIKivoInteract
{
    const float ROLE_FADE_TIME = 0.2f;

    readonly List<KivoRoleItem> allRoles = [];

    /// <summary>Characters who stay where they were left in a room that is not on show: the strip does not offer them.</summary>
    readonly Dictionary<KivoIndex, IKivoUnit> placedInRooms = [];
    readonly List<Tween> AllRoleTweener = [];
    bool ifRoleListInit;

    /// <summary>The cells, from left to right.</summary>
    public IReadOnlyList<KivoRoleItem> AllRoles => allRoles;

    /// <summary>False while the cells are sliding.</summary>
    public bool CanAcceptUserInput => !AllRoleTweener.Exists(slide => slide.IsActive);

    /// <summary>Whether a character from the room can be put into the bar now.</summary>
    public bool AcceptsRoles => switchState == ESwitchState.On && !ifSwitchAnimPlaying && CanAcceptUserInput;

    public ScrollView StripScroll => field ??= Strip.Require<ScrollView>();

    /// <summary>Where a character must be let go to go into the bar.</summary>
    public RectNode rts_tmpContent => field ??= Strip.ChildRect("tmp_content");

    public bool IsOverBar(Vector2 screenPos) => rts_tmpContent.ContainsScreenPoint(screenPos);

    /// <summary>The highest sorting order of the characters in the strip.</summary>
    public int GetCurRolesMaxOrder() =>
        allRoles.Select(cell => cell.RoleInstance.RenderOrder.OrderMax).Append(GameConfig.KIVO_ROLE_UI_BASE_ORDER).Max();

    /// <summary>Gives a character a cell at the place nearest to a world point; the others slide aside.</summary>
    public void AddRoleAtPos(IKivoUnit role, Vector3 pos) => AddRole(role, pos, slide: true);

    public void AddRoleAtPosImmediately(IKivoUnit role, Vector3 pos)
    {
        if (Manager.KivoSceneDict.Values.Any(room => room.SceneRolePosDict.ContainsKey(role.UnitIndex)))
            placedInRooms[role.UnitIndex] = role;
        else
            AddRole(role, pos, slide: false);
    }

    /// <summary>Leaves a cell to the finger that is pulling at it; the others close up.</summary>
    public void HaulOutRoltItem(KivoRoleItem cell)
    {
        allRoles.Remove(cell);
        LayOut(slide: true);
    }

    /// <summary>Puts the hauled cell back at the place nearest to where it is; the others slide aside.</summary>
    public void SetCurHualOutItemBack(KivoRoleItem cell)
    {
        if (cell != KivoRoleItem.CurHaulOutRole)
            return;
        allRoles.Insert(SlotNearest(cell.Obj.Position.X), cell);
        LayOut(slide: true, arrival: cell);
    }

    static void KivoRoleDVCallback(Node view, object item, int position)
    {
        var cell = (KivoRoleItem)item;
        cell.Init((RectNode)view);
        cell.LoadData();
    }

    void SetUpStrip()
    {
        BaseAdapter adapter = StripScroll.Content.AddComponent<BaseAdapter>();
        adapter.adaptView = Strip.Child("cell");
        adapter.callback = KivoRoleDVCallback;
        UUIEventMultListener background = UUIEventMultListener.Get(Bar.Child("bg"));
        background.OnDownWithData = (_, pointer) => NoteUse(pointer.Finger);
        background.OnBeginDragWithData = (_, pointer) => RoleBGOnBeginDragWithData(pointer);
        background.OnDragWithData = (_, pointer) => RoleBGOnDragWithData(pointer);
        (KivoRoleItem.HaulOutItemHandle, KivoRoleItem.SetBackItemHandle) = (HaulOutRoltItem, SetCurHualOutItemBack);
        (KivoRoleItem.InterruptTimerHandle, KivoRoleItem.ResetTimerHandle) = (InterruptWait, ResetWait);
        WhileLoaded.Defer(TearDownStrip);
    }

    void TearDownStrip()
    {
        KivoRoleItem.CurHaulOutRole?.PutBack();
        KivoRoleItem.HaulOutItemHandle = KivoRoleItem.SetBackItemHandle = null;
        KivoRoleItem.InterruptTimerHandle = KivoRoleItem.ResetTimerHandle = null;
        allRoles.ContainerClear();
    }

    void RoleBGOnBeginDragWithData(PointerEventData pointer) => StripScroll.OnBeginDrag(pointer);

    void RoleBGOnDragWithData(PointerEventData pointer) => StripScroll.OnDrag(pointer);

    void InitRoles()
    {
        if (ifRoleListInit)
            return;
        ifRoleListInit = true;
        foreach (kivoRoleItem row in DataManager.Instance.p_kivoRole.Dict.Values.Where(row => row.isRealRole == 1))
            allRoles.Add(new KivoRoleItem(this, new DKivoRole(row)));
        Bind(AdapterReloadType.Clear);
        LayOut(slide: false);
    }

    void HaulOutRoleImmediately(KivoRoleItem cell)
    {
        allRoles.Remove(cell);
        LayOut(slide: false);
    }

    void AddRole(IKivoUnit role, Vector3 pos, bool slide)
    {
        InterruptWait();
        var cell = new KivoRoleItem(this, new DKivoRole(role));
        allRoles.Insert(SlotNearest(pos.X), cell);
        Bind(AdapterReloadType.Add);
        LayOut(slide, arrival: cell);
    }

    // The hauled cell stays on the adapter's list, or it would get a second view when it comes back.
    void Bind(AdapterReloadType reload) => StripScroll.Content.Require<BaseAdapter>()
        .Init(allRoles.Append(KivoRoleItem.CurHaulOutRole).OfType<KivoRoleItem>(), reload);

    int SlotNearest(float worldX) => RoleBarLayout.InsertionSlot([.. allRoles.Select(cell => cell.Obj.Position.X)], worldX);

    void LayOut(bool slide, KivoRoleItem? arrival = null)
    {
        AllRoleTweener.ForEach(running => running.Kill());
        AllRoleTweener.Clear();
        StripScroll.Content.Size = RoleBarLayout.ContentSize(allRoles.Count);
        foreach ((int index, KivoRoleItem cell) in allRoles.Index())
        {
            Vector2 slot = RoleBarLayout.SlotPosition(index, allRoles.Count);
            if (slide && cell != arrival)
                AllRoleTweener.Add(cell.Obj.TweenAnchoredPosition(slot, ROLE_FADE_TIME));
            else
                cell.Obj.AnchoredPosition = slot;
        }
    }
}
