namespace com.fernwick.apps.KivoInteract;

// An outfit, a hat and a thing in each hand. Whatever comes new pushes out what was there.
public partial class KivoHolderRoleNew
{
    /// <summary>Hats' asset ids start here.</summary>
    const int HeadwearIdBase = 130000;

    public KivoPlacerRoleRelated? Clothes { get; private set; }

    public KivoPlacerRoleRelated? Headwear { get; private set; }

    public KivoPlacerRoleRelated? LefthandItem { get; private set; }

    public KivoPlacerRoleRelated? RighthandItem { get; private set; }

    public override void RemovePlacer(KivoPlacerDecoratorBase placer)
    {
        base.RemovePlacer(placer);
        if (placer == Clothes)
        {
            Clothes = null;
            RoleUnitView.TakeOffClothes();
        }
        else if (placer == Headwear)
        {
            Headwear = null;
        }
        else
        {
            SetHand(placer == LefthandItem, null);
            EGameEvent.SET_UNIT_HANDHELD_STATE.Send(placer.UnitIndex, false);
        }
    }

    /// <summary>Shows the joy of having put something on.</summary>
    protected virtual void PutOnFinishHandle(bool ifEffect)
    {
        LiveBody?.PlayHappyAnim(1);
        if (!ifEffect)
            return;
        Manager.PlayClothesEffAtPos(TrsSortRoot.Position);
        PlaySound(GameConfig.CHANGE_CLOTHES_AUDIO_ID);
    }

    static bool IsNearerLeft(RoleBody body, IKivoUnit item) =>
        body.TargetPosApproachLeftOrRight(item.Root.Position) == EBodyDirection.Left;

    void WearClothes(int clothesUnitId, EBodyColliderType type)
    {
        if (clothesUnitId != 0)
            EGameEvent.SET_PLACER_ON_ROLE.Send(new PlacerOnRole(UnitIndex, Spawn(clothesUnitId).UnitIndex, type, false));
    }

    void SetPlacerOnRoleHandle(KivoPlacerRoleRelated item, EBodyColliderType part, bool ifEffect)
    {
        bool inHand = part is EBodyColliderType.LeftHand or EBodyColliderType.RightHand;
        if (part == EBodyColliderType.Mouse && item.Layer<IKivoEatable>() is not null)
            Eat(item);
        else if (!inHand && item.ifHeadwear)
            PutOnHeadwear(item, ifEffect);
        else if (!inHand && item.ifClothes)
            PutOnClothes(item, ifEffect);
        else if (LiveBody is { } body)
            PutInHand(body, item, left: inHand ? part == EBodyColliderType.LeftHand : IsNearerLeft(body, item));
        ReorderScene();
    }

    void Eat(IKivoUnit food)
    {
        Manager.PlaySmokeEffAtPos(food.Root.Position);
        EGameEvent.START_EAT.Send(Body, food.UnitIndex);
        PlaySound(GameConfig.EAT_AUDIO_ID);
    }

    void PutInHand(RoleBody body, KivoPlacerRoleRelated item, bool left)
    {
        if ((left ? LefthandItem : RighthandItem) is { } previous)
            LetFall(previous);
        Link(item, HoldArea.None);
        SetHand(left, item);
        body.SetPlacerAtHand(item, left);
        EGameEvent.SET_UNIT_HANDHELD_STATE.Send(item.UnitIndex, true);
    }

    void SetHand(bool left, KivoPlacerRoleRelated? item) =>
        (LefthandItem, RighthandItem) = left ? (item, RighthandItem) : (LefthandItem, item);

    void PutOnClothes(KivoPlacerRoleRelated clothes, bool ifEffect)
    {
        TakeOff(Clothes);
        Link(Clothes = clothes, HoldArea.None);
        RoleUnitView.SetClothes(clothes);
        PutOnFinishHandle(ifEffect);
    }

    void PutOnHeadwear(KivoPlacerRoleRelated hat, bool ifEffect)
    {
        TakeOff(Headwear);
        Link(Headwear = hat, HoldArea.None);
        hat.Root.SetParent(Body.HeadwearRoot);
        int offsetId = hat.KivoUnitCfg.unitAssetID % HeadwearIdBase + KivoRoleCfg.id * 100;
        hat.Root.LocalPosition = (Tables.p_kivoHeadwearOffset.Dict.GetValueOrDefault(offsetId)?.offset).String2Vec3();
        hat.Root.LocalRotation = 0;
        hat.Resize(1);
        PutOnFinishHandle(ifEffect);
    }

    /// <summary>Lets a garment go: down to the feet of a character who stands somewhere, or else onto whatever is there.</summary>
    void TakeOff(IKivoUnit? garment)
    {
        if (garment is null)
            return;
        EGameEvent.START_MOVE_DRAGGER.Send(garment.UnitIndex);
        if (this.Layer<KivoPlacerRole>() is { CurHoldedId: HoldArea.Polygon, PlacerHolder: { } ground } && ground.Allows(garment))
        {
            EGameEvent.ROLE_RELATED_PLACER_SET_AS_ROLE_FOOT.Send(
                new PlacerAtRoleFoot(garment.UnitIndex, this, ground, HoldArea.Polygon, Root.Position));
            return;
        }
        // Two characters who stand close together must not pass hats back and forth.
        RaycastHit[] hits = [.. KivoInteractUtils.HitsAt(garment.Root.Position).Where(hit => RoleAt(hit) is null)];
        EGameEvent.PASS_RAYCAST_RES_PLACE_OR_DROP_CHECK.Send(garment.UnitIndex, hits);
    }
}
