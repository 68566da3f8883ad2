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

    /// <summary>Makes a character, with all that it wears and holds, one of a room's units.</summary>
    public static void AddRoleToScene(KivoHolderRoleNew role, IKivoScene scene) =>
        role.Outermost().ChangeCurSceneToTargetScene(scene);

    /// <summary>Strikes a character, with all that it wears and holds, from the units of the room that it is in.</summary>
    public static void RemoveRolePossessionsFromCurScene(KivoHolderRoleNew role, IKivoScene? scene)
    {
        if (role.UnitInScene == scene)
            role.Outermost().ChangeCurSceneToTargetScene(null);
    }

    public EBodyColliderType PartAt(RaycastHit hit) =>
        hit.Collider is null ? EBodyColliderType.Invalid : Body.ColliderTypeDict.GetValueOrDefault(hit.Collider);

    /// <summary>
    /// Whether it would take a thing at present, on some part of its body. One who lies in bed takes only what is worn on the
    /// head, a nightcap or a sleep mask; one who hangs takes nothing.
    /// </summary>
    public virtual bool Takes(KivoPlacerRoleRelated item) =>
        UnitInScene is not null && (FreeBody is not null || item.ifHeadwear && LiveBody is { IfLying: true, IfHanging: false });

    /// <summary>Of several hits on the character only one counts: that on its body rather than on a hand or the mouth.</summary>
    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) =>
        current == triggers.Where(hit => hit.key == UnitIndex).DefaultIfEmpty().MaxBy(hit => PartAt(hit.value));

    public override void Dispose()
    {
        AllRoles.Remove(this);
        base.Dispose();
    }

    protected override int NumberRenderers(int last) => DrawingOrder.Chain(last, Body);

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
        if (LiveBody is not null)
            ListenForPoses();
    }

    /// <summary>A character has no hold areas: things reach it by the parts of its body.</summary>
    protected override void Init()
    {
        InitRoleViewCallbacks();
        LoadDefaultClothes();
    }

    /// <summary>Lets the body draw what it wears and holds at their places among its parts.</summary>
    void InitRoleViewCallbacks()
    {
        Body.HeadwearReorderAct = ReorderHeadwear;
        Body.LeftHandheldReorderAct = ReorderleftHandheld;
        Body.RightHandheldReorderAct = ReorderRightHandheld;
    }

    int ReorderHeadwear(int baseOrder) => DrawingOrder.Number(baseOrder, Headwear);

    int ReorderleftHandheld(int baseOrder) => DrawingOrder.Number(baseOrder, LefthandItem);

    int ReorderRightHandheld(int baseOrder) => DrawingOrder.Number(baseOrder, RighthandItem);
}
