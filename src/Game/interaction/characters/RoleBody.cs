namespace com.fernwick.apps.KivoInteract;

/// <summary>The body of a living character: its parts, how they are dressed and drawn, and what its mouth and hands do.</summary>
public sealed partial class RoleBody : IBody
{
    /// <summary>How near, in world units, something must come to a shoulder for the arm to reach out.</summary>
    const float HANDHELD_APPROACHING_THRESHOLD = 2;

    readonly Subscriptions subscriptions = new();
    readonly Node roleRoot, bodyRoot;
    readonly RoleMainBody trunk;
    readonly RoleArm leftArm, rightArm;
    readonly RoleLeg leftLeg, rightLeg;

    public RoleBody(Node roleRoot)
    {
        this.roleRoot = roleRoot;
        bodyRoot = roleRoot.Child("bodyRoot");
        StoredRoot = roleRoot.Child("storedRoot");
        Node body = bodyRoot.Child("body");
        Head = new RoleHead(this, bodyRoot.Child("head"));
        trunk = new RoleMainBody(body.Child("body"));
        leftArm = new RoleArm(body.Child("l_arm"), EBodyDirection.Left);
        rightArm = new RoleArm(body.Child("r_arm"), EBodyDirection.Right);
        leftLeg = new RoleLeg(body.Child("l_leg"));
        rightLeg = new RoleLeg(body.Child("r_leg"));
        ColliderTypeDict = new Dictionary<Collider, EBodyColliderType>
        {
            [roleRoot.Require<Collider>("collider")] = EBodyColliderType.WholeBody,
            [body.Require<Collider>("larm_collider")] = EBodyColliderType.LeftHand,
            [body.Require<Collider>("rarm_collider")] = EBodyColliderType.RightHand,
            [Head.MouseCollider] = EBodyColliderType.Mouse,
        };
        AddEvent();
    }

    public RoleHead Head { get; }

    public IReadOnlyDictionary<Collider, EBodyColliderType> ColliderTypeDict { get; }

    public Node StoredRoot { get; }

    public Node HeadwearRoot => Head.ClothesRoot;

    public Func<int, int>? HeadwearReorderAct { get; set; }

    /// <summary>Orders what is in the hand: takes the last order used and returns the new last one.</summary>
    public Func<int, int>? LeftHandheldReorderAct { get; set; }

    public Func<int, int>? RightHandheldReorderAct { get; set; }

    public bool IsHoveringOnMouth(Collider? collider) => !Head.IsEating && collider == Head.MouseCollider;

    public void ShowClothes(KivoClothesView? clothes)
    {
        kivoClothesItem row = clothes?.ClothesCfg ?? new kivoClothesItem();
        leftArm.Wear(clothes?.FindSprite(row.leftArm), row.ifLeftArm != 0);
        rightArm.Wear(clothes?.FindSprite(row.rightArm), row.ifRightArm != 0);
        leftLeg.Wear(clothes?.FindSprite(row.leftLeg), row.ifLeftLeg != 0);
        rightLeg.Wear(clothes?.FindSprite(row.rightLeg), row.ifRightLeg != 0);
        trunk.Wear(clothes?.FindSprite(row.body), hidesPart: false);
        trunk.SetBodyClothesExtraMask(clothes?.InnerTexture);
    }

    public int NumberRenderers(int last)
    {
        foreach (RoleBodyPartBase part in (ReadOnlySpan<RoleBodyPartBase>)[leftArm, rightArm, leftLeg, rightLeg, trunk])
            last = part.NumberRenderers(last);
        last = Head.NumberRenderers(last);
        last = HeadwearReorderAct?.Invoke(last) ?? last;
        last = LeftHandheldReorderAct?.Invoke(last) ?? last;
        return RightHandheldReorderAct?.Invoke(last) ?? last;
    }

    public void SetPlacerAtHand(IKivoUnit item, bool ifLeft)
    {
        item.Root.SetParent((ifLeft ? leftArm : rightArm).HandRoot);
        item.Root.LocalPosition = Vector3.Zero;
    }

    /// <summary>The side whose shoulder is nearer to a point.</summary>
    public EBodyDirection TargetPosApproachLeftOrRight(Vector3 position) => NearerArm(position).DirType;

    /// <summary>Turns the nearer arm towards something that is within reach, and tells whether it is.</summary>
    public bool CheckHandheldItemApproaching(Node item)
    {
        RoleArm arm = NearerArm(item.Position);
        bool inReach = arm.WayTo(item.Position).Length() <= HANDHELD_APPROACHING_THRESHOLD;
        ifOpenMoveInertiaEffect = !inReach;
        if (!inReach)
            return false;
        (leftArm.Angle, rightArm.Angle) = (leftArm.OrginZVal, rightArm.OrginZVal);
        arm.ReachFor(item.Position);
        return true;
    }

    public void Dispose() => subscriptions.Dispose();

    RoleArm NearerArm(Vector3 position) =>
        leftArm.WayTo(position).Length() < rightArm.WayTo(position).Length() ? leftArm : rightArm;

    void AddEvent()
    {
        subscriptions.EveryFrame(MoveWithInertia);
        subscriptions.On<IBody, KivoIndex>(EGameEvent.START_EAT, (body, food) =>
        {
            if (body == this)
                Eat(food);
        });
        subscriptions.On<IBody, KivoIndex>(EGameEvent.START_DRINK, (body, drink) =>
        {
            if (body == this)
                Head.StartDrinkHandle(drink);
        });
        subscriptions.On<IBody>(EGameEvent.START_GROWING_GRASS, body =>
        {
            if (body == this)
                Head.GrowGrassOnTheHead();
        });
    }

    void Eat(KivoIndex food)
    {
        Head.StartEatHandle(food);
        EGameEvent.STOP_DEFAULT_DRAGGER_SCALE_EFFECT.Send(food);
        KivoInteractManager.Instance.AllUnitDict[food].Root.LocalScale = Vector3.Zero;
    }
}
