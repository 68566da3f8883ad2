namespace com.fernwick.apps.KivoInteract;

/// <summary>The body of a living character: its parts, how they are dressed and drawn, and what its mouth and hands do.</summary>
public sealed partial class RoleBody : IBody
{
    /// <summary>
    /// How near, in world units, the middle of a thing's picture must come to a hand turned towards it for the arm to reach
    /// out. The same nearness decides whether the hand takes the thing when it is let go.
    /// </summary>
    const float HandReach = 1;

    readonly Subscriptions subscriptions = new();
    readonly RoleArm leftArm, rightArm;
    readonly RoleLeg leftLeg, rightLeg;
    readonly RoleLimb[] limbs;

    /// <summary>The thing that an arm last reached out for, and the side of that arm.</summary>
    (Node Item, EBodyDirection Side)? reaching;

    public RoleBody(KivoRoleView view)
    {
        (RoleRoot, BodyRoot, StoredRoot) = (view.TrsKivo, view.TrsRoot, view.TrsKivo.Child(KivoRoleView.NODE_STORED_NAME));
        Node body = view.TrsBodyRoot;
        Head = new RoleHead(this, view.TrsHeadRoot);
        Body = new RoleMainBody(body.Child(KivoRoleView.BODY_PART_BODY));
        leftArm = new RoleArm(body.Child(KivoRoleView.BODY_PART_LEFT_ARM), EBodyDirection.Left);
        rightArm = new RoleArm(body.Child(KivoRoleView.BODY_PART_RIGHT_ARM), EBodyDirection.Right);
        leftLeg = new RoleLeg(body.Child(KivoRoleView.BODY_PART_LEFT_LEG), EBodyDirection.Left);
        rightLeg = new RoleLeg(body.Child(KivoRoleView.BODY_PART_RIGHT_LEG), EBodyDirection.Right);
        limbs = [leftArm, rightArm, leftLeg, rightLeg];
        ColliderTypeDict = new Dictionary<Collider, EBodyColliderType>
        {
            [view.CheckCollider] = EBodyColliderType.WholeBody,
            [body.Require<Collider>(KivoRoleView.LARM_NODE_NAME)] = EBodyColliderType.LeftHand,
            [body.Require<Collider>(KivoRoleView.RARM_NODE_NAME)] = EBodyColliderType.RightHand,
            [Head.MouseCollider] = EBodyColliderType.Mouse,
        };
        BodySpDict = new Dictionary<EBodyClothesType, RoleDressedPart>
        {
            [EBodyClothesType.LeftArm] = leftArm,
            [EBodyClothesType.RightArm] = rightArm,
            [EBodyClothesType.LeftLeg] = leftLeg,
            [EBodyClothesType.RightLeg] = rightLeg,
            [EBodyClothesType.MainBody] = Body,
        };
        AddEvent();
    }

    public Node RoleRoot { get; }

    /// <summary>The node that tilts when the character hangs.</summary>
    public Node BodyRoot { get; }

    public Node StoredRoot { get; }

    public RoleHead Head { get; }

    public RoleMainBody Body { get; }

    public IReadOnlyDictionary<Collider, EBodyColliderType> ColliderTypeDict { get; }

    /// <summary>The parts that show an outfit.</summary>
    public IReadOnlyDictionary<EBodyClothesType, RoleDressedPart> BodySpDict { get; }

    public KivoRenderOrder RenderOrder { get; set; }

    public Func<int, int>? HeadwearReorderAct { get => Head.HeadwearReorder; set => Head.HeadwearReorder = value; }

    public Func<int, int>? LeftHandheldReorderAct { get => leftArm.HandheldReorder; set => leftArm.HandheldReorder = value; }

    public Func<int, int>? RightHandheldReorderAct { get => rightArm.HandheldReorder; set => rightArm.HandheldReorder = value; }

    IBodyHead IBody.Head => Head;

    public bool IsHoveringOnMouth(Collider? collider) => !Head.IsEating && collider == Head.MouseCollider;

    public void ShowClothes(KivoClothesView? clothes)
    {
        foreach ((EBodyClothesType type, RoleDressedPart part) in BodySpDict)
        {
            (string picture, bool hidesPart) = clothes is null ? ("", false) : PieceOf(clothes.ClothesCfg, type);
            part.Wear(clothes?.FindSprite(picture), hidesPart);
        }
    }

    public void SetBodyClothesExtraMask(Texture? pattern) => Body.SetBodyClothesExtraMask(pattern);

    public void ReOrder(int baseOrder, bool ifSaveOrder)
    {
        int last = DrawingOrder.Chain(baseOrder + 1, leftArm, rightArm, leftLeg, rightLeg, Body, Head);
        last = LeftHandheldReorderAct?.Invoke(last) ?? last;
        this.SaveOrder(baseOrder, RightHandheldReorderAct?.Invoke(last) ?? last, ifSaveOrder);
    }

    public float OrderCondition() => 0;

    public void SetPlacerAtHand(IKivoUnit item, bool ifLeft)
    {
        item.Root.SetParent((ifLeft ? leftArm : rightArm).HandRoot);
        item.Root.LocalPosition = Vector3.Zero;
    }

    public EBodyDirection TargetPosApproachLeftOrRight(Vector3 position) => NearerArm(position).DirType;

    /// <summary>
    /// Holds an arm out for a thing whose picture is in reach of the hand, and lowers both otherwise. What counts is where the
    /// child sees the thing, the middle of its picture, and an arm moves only as far as is plainly seen.
    /// </summary>
    public bool CheckHandheldItemApproaching(Node item)
    {
        Vector3 aim = (KivoUnits.PictureOf(item)?.Center ?? item.Position.XY()).WithZ(item.Position.Z);
        RoleArm arm = NearerArm(aim);
        float hanging = arm.Angle;
        arm.ReachFor(aim);
        bool inReach = arm.IsRaised && Vector2.Distance(arm.HandRoot.Position.XY(), aim.XY()) <= HandReach;
        arm.Angle = hanging;
        ifOpenMoveInertiaEffect = !inReach;
        reaching = inReach ? (item, arm.DirType) : null;
        if (!inReach)
            return false;
        (leftArm.Angle, rightArm.Angle) = (leftArm.OrginZVal, rightArm.OrginZVal);
        arm.ReachFor(aim);
        return true;
    }

    /// <summary>
    /// The side of the arm that is held out for a thing, if one is. A raised hand is a promise: let go while it is up, and
    /// the thing is in that hand.
    /// </summary>
    public EBodyDirection? ArmRaisedFor(Node item) =>
        reaching is ({ } wanted, var side) && wanted == item && !ifOpenMoveInertiaEffect && !IfLying && !IfHanging
        && (side == EBodyDirection.Left ? leftArm : rightArm).IsRaised ? side : null;

    /// <summary>Where the hand on one side is drawn.</summary>
    public Vector3 HandPosition(EBodyDirection side) => (side == EBodyDirection.Left ? leftArm : rightArm).HandRoot.Position;

    public void Dispose() => subscriptions.Dispose();

    static (string Picture, bool HidesPart) PieceOf(kivoClothesItem outfit, EBodyClothesType type) => type switch
    {
        EBodyClothesType.LeftArm => (outfit.leftArm, outfit.ifLeftArm != 0),
        EBodyClothesType.RightArm => (outfit.rightArm, outfit.ifRightArm != 0),
        EBodyClothesType.LeftLeg => (outfit.leftLeg, outfit.ifLeftLeg != 0),
        EBodyClothesType.RightLeg => (outfit.rightLeg, outfit.ifRightLeg != 0),
        _ => (outfit.body, false),
    };

    RoleArm NearerArm(Vector3 position) =>
        leftArm.WayTo(position).Length() < rightArm.WayTo(position).Length() ? leftArm : rightArm;

    void AddEvent()
    {
        foreach (RoleLimb limb in limbs)
            OnUpdate += limb.MoveWithInertia;
        subscriptions.EveryFrame(MoveWithInertia);
        subscriptions.On<IBody, KivoIndex>(EGameEvent.START_EAT, StartEatUnitHandle);
        subscriptions.On<IBody, KivoIndex>(EGameEvent.START_DRINK, StartDrinkUnitHandle);
        subscriptions.On<IBody>(EGameEvent.START_GROWING_GRASS, StartGrowGrassHandle);
    }

    void StartEatUnitHandle(IBody eater, KivoIndex food)
    {
        if (eater != this)
            return;
        Head.StartEatHandle(food);
        EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT.Send(food);
        KivoInteractManager.Instance.AllUnitDict[food].Root.LocalScale = Vector3.Zero;
    }

    void StartDrinkUnitHandle(IBody drinker, KivoIndex drink)
    {
        if (drinker == this)
            Head.StartDrinkHandle(drink);
    }

    void StartGrowGrassHandle(IBody eater)
    {
        if (eater == this)
            Head.GrowGrassOnTheHead();
    }
}
