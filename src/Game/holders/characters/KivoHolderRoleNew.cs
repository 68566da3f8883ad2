namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// A character as the holder of what it wears and has in its hands. It also passes on to the body what is done to it.
/// </summary>
public partial class KivoHolderRoleNew(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    /// <summary>The characters and mannequins of all rooms and of the role bar.</summary>
    public static List<KivoHolderRoleNew> AllRoles { get; } = [];

    public kivoRoleItem KivoRoleCfg { get; } = Tables.p_kivoRole[Tables.p_kivoHolderBehaviour[behaviourId].kivoRoleId];

    public KivoRoleView RoleUnitView { get; } = (KivoRoleView)unit.UnitView;

    public IBody Body => RoleUnitView.MainBody;

    /// <summary>Null for a mannequin.</summary>
    public RoleBody? LiveBody => Body as RoleBody;

    /// <summary>The body, if it is neither lying nor hanging.</summary>
    RoleBody? FreeBody => LiveBody is { IfLying: false, IfHanging: false } body ? body : null;

    /// <summary>The body of a unit that is a living character.</summary>
    public static RoleBody? BodyOf(IKivoUnit candidate) => (candidate.UnitView as KivoRoleView)?.MainBody as RoleBody;

    /// <summary>The character or mannequin that a hit is on.</summary>
    public static KivoHolderRoleNew? RoleAt(RaycastHit hit) =>
        AllRoles.Find(role => role.PartAt(hit) != EBodyColliderType.Invalid);

    public EBodyColliderType PartAt(RaycastHit hit) =>
        hit.Collider is null ? EBodyColliderType.Invalid : Body.ColliderTypeDict.GetValueOrDefault(hit.Collider);

    /// <summary>Whether it would take a thing at present, on some part of its body.</summary>
    public virtual bool Takes(KivoPlacerRoleRelated item) => UnitInScene is not null && FreeBody is not null;

    /// <summary>Of several hits on the character only one counts: that on its body rather than on a hand or the mouth.</summary>
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        current == triggers.Where(hit => hit.key == UnitIndex).DefaultIfEmpty().MaxBy(hit => PartAt(hit.value));

    public override void Dispose()
    {
        AllRoles.Remove(this);
        base.Dispose();
    }

    protected override int NumberRenderers(int last) => Body.NumberRenderers(last);

    protected override void AddEvent()
    {
        base.AddEvent();
        AllRoles.Add(this);
        Subscriptions.On<PlacerOnRole>(EGameEvent.SET_PLACER_ON_ROLE, data =>
        {
            (KivoIndex role, KivoIndex item, EBodyColliderType part, bool ifEffect) = data;
            if (role == UnitIndex)
                SetPlacerOnRoleHandle(Manager.AllUnitDict[item].RequireLayer<KivoPlacerRoleRelated>(), part, ifEffect);
        });
        if (LiveBody is { } body)
            ListenForPoses(body);
    }

    /// <summary>A character has no hold areas: things reach it by the parts of its body.</summary>
    protected override void Init()
    {
        Body.HeadwearReorderAct = last => DrawingOrder.Number(last, Headwear);
        LiveBody?.HandheldReorderAct = last => DrawingOrder.Number(DrawingOrder.Number(last, LefthandItem), RighthandItem);
        WearClothes(KivoRoleCfg.defaultClothes, EBodyColliderType.WholeBody);
        WearClothes(KivoRoleCfg.defaultHeadwear, EBodyColliderType.WholeBody);
        WearClothes(KivoRoleCfg.defaultLeftHand, EBodyColliderType.LeftHand);
        WearClothes(KivoRoleCfg.defaultRightHand, EBodyColliderType.RightHand);
    }

    void ListenForPoses(RoleBody body)
    {
        OnOwn(EGameEvent.START_MOVE_DRAGGER, body.StartDragRole);
        OnOwn<Ray>(EGameEvent.DRAGGER_MOVE_END, _ => body.EndDragRole());
        // One who is pushed off a seat is lifted like any other, but no drag ever ends.
        OnOwn(EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP, body.EndDragRole);
        OnOwn(EGameEvent.TRY_SET_ROLE_AS_SEATED_STATE, body.SetAsSeatedState);
        OnOwn(EGameEvent.TRY_SET_ROLE_STAND_FROM_SEATED_STATE, body.StandupFromSeatedState);
        OnOwn<bool>(EGameEvent.UPDATE_SPECIFIC_ROLE_INERTIA_STATE, sway => body.ifOpenMoveInertiaEffect = sway);
        Subscriptions.On<IKivoScene, bool>(EGameEvent.UPDATE_ROLE_MOVE_WITH_INERTIA_STATE, (scene, sway) =>
        {
            if (scene == UnitInScene)
                FreeBody?.ifOpenMoveInertiaEffect = sway;
        });
        Subscriptions.On<KivoIndex>(EGameEvent.INFORM_ROLE_TO_CHECK_HANDHELD_APPROACHING, index =>
        {
            if (UnitInScene?.SceneUnitDict.GetValueOrDefault(index) is { } item)
                FreeBody?.CheckHandheldItemApproaching(item.Root);
        });
        OnOwn<bool, float>(EGameEvent.TRIGGER_ROLE_UNIT_TO_HANGUP, (left, x) =>
            EGameEvent.CHANGE_ROLEVIEW_TO_HANGUP.Send(RoleUnitView, left, x));
        OnOwn<bool, Vector2>(EGameEvent.TRIGGER_ROLE_UNIT_TO_HANGUP_AT_POS, (left, point) =>
            EGameEvent.CHANGE_ROLEVIEW_TO_HANGUP_AT_POS.Send(RoleUnitView, left, point));
        OnOwn(EGameEvent.INFORM_ROLEUNIT_QUIT_HANGUP_STATE, () =>
            EGameEvent.CHANGE_ROLEVIEW_TO_EXIT_HANGUP_STATE.Send(RoleUnitView));
    }
}
