/*
 * Keeps the slots for outfit, hat and hands in step with ContainedUnits. SetPlacerOnRoleHandle
 * picks a slot from the body part and the kind of item; the slot's method lets the old item go
 * first, then links the new one and passes it to the body or the view. RemovePlacer is the way
 * back and empties the slot. What a character starts with takes the same path, by way of
 * SET_PLACER_ON_ROLE.
 */
namespace com.fernwick.apps.KivoInteract;

// An outfit, a hat and a thing in each hand. Whatever comes new pushes out what was there.
public partial class KivoHolderRoleNew
{
    /// <summary>Hats' asset ids start here.</summary>
    const int HeadwearIdBase = 130000;
    /// <summary>
    /// Offsets are numbered in blocks of 100 by role id, so a hat's number above the base must stay
    /// below 100 or it runs into the next role's block.
    /// </summary>
    const int HeadwearOffsetsPerRole = 100;

    public KivoPlacerRoleRelated? Clothes { get; private set; }

    public KivoPlacerRoleRelated? Headwear { get; private set; }

    public KivoPlacerRoleRelated? LefthandItem { get; private set; }

    public KivoPlacerRoleRelated? RighthandItem { get; private set; }

    /// <summary>What it holds, left hand first.</summary>
    public IEnumerable<IKivoUnit> InHands => new[] { LefthandItem, RighthandItem }.OfType<IKivoUnit>();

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
            // Whatever matches no other slot counts as the right hand's. A slot must therefore not
            // be overwritten before its old item is removed, or the late call would empty the
            // right hand.
            if (placer == LefthandItem)
                LefthandItem = null;
            else
                RighthandItem = null;
            EGameEvent.SET_UNIT_HANDHELD_STATE.Send(placer.UnitIndex, false);
        }
    }

    /// <summary>
    /// The order of the tests matters: food at the mouth is eaten, and a hat let go on a hand is
    /// held, not worn. On other parts the item's kind decides, and what cannot be worn goes to the
    /// nearer hand.
    /// </summary>
    protected virtual void SetPlacerOnRoleHandle(KivoPlacerRoleRelated item, EBodyColliderType part, bool ifEffect)
    {
        if (part == EBodyColliderType.Mouse && item.Layer<IKivoEatable>() is not null)
            Eat(item);
        else if (part is EBodyColliderType.LeftHand or EBodyColliderType.RightHand)
            PutInHand(item, left: part == EBodyColliderType.LeftHand);
        else if (item.ifHeadwear)
            PutOnHeadwear(item, ifEffect);
        else if (item.ifClothes)
            PutOnClothes(item, ifEffect);
        else
            PutInHand(item, left: LiveBody?.TargetPosApproachLeftOrRight(item.Root.Position) == EBodyDirection.Left);
        ReorderScene();
    }

    protected virtual void PutOnClothesFinishHandle(bool ifEffect) => ShowJoy(ifEffect);

    protected virtual void PutOnHeadwearFinishHandle(bool ifEffect) => ShowJoy(ifEffect);

    /// <summary>
    /// Without the effect only the happy animation plays, as for the clothes that a character
    /// starts with.
    /// </summary>
    void ShowJoy(bool ifEffect)
    {
        LiveBody?.PlayHappyAnim(1);
        if (!ifEffect)
            return;
        Manager.PlayClothesEffAtPos(TrsSortRoot.Position);
        PlaySound(GameConfig.CHANGE_CLOTHES_AUDIO_ID);
    }

    void LoadDefaultClothes()
    {
        WearClothes(KivoRoleCfg.defaultClothes, EBodyColliderType.WholeBody);
        WearClothes(KivoRoleCfg.defaultHeadwear, EBodyColliderType.WholeBody);
        WearClothes(KivoRoleCfg.defaultLeftHand, EBodyColliderType.LeftHand);
        WearClothes(KivoRoleCfg.defaultRightHand, EBodyColliderType.RightHand);
    }

    /// <summary>
    /// An id of 0 means nothing to wear. The event is answered by the subscription made in
    /// AddEvent, which must exist by now.
    /// </summary>
    void WearClothes(int clothesUnitId, EBodyColliderType type)
    {
        if (clothesUnitId != 0)
            EGameEvent.SET_PLACER_ON_ROLE.Send(new PlacerOnRole(UnitIndex, Spawn(clothesUnitId).UnitIndex, type, false));
    }

    /// <summary>
    /// Food is never linked here, so it takes no slot and pushes nothing out of the hands.
    /// </summary>
    void Eat(IKivoUnit food)
    {
        Manager.PlaySmokeEffAtPos(food.Root.Position);
        EGameEvent.START_EAT.Send(Body, food.UnitIndex);
        PlaySound(GameConfig.EAT_AUDIO_ID);
    }

    /// <summary>
    /// The hand is emptied before the new item is linked, while its slot still names the old one.
    /// </summary>
    void PutInHand(KivoPlacerRoleRelated item, bool left)
    {
        if (left)
        {
            DropLeftHandPlacer();
            SetPlacerAtLeftHand(item);
        }
        else
        {
            DropRightHandPlacer();
            SetPlacerAtRightHand(item);
        }
        EGameEvent.SET_UNIT_HANDHELD_STATE.Send(item.UnitIndex, true);
    }

    void SetPlacerAtLeftHand(KivoPlacerRoleRelated handheld)
    {
        Link(handheld, HoldArea.None);
        LefthandItem = handheld;
        LiveBody?.SetPlacerAtHand(handheld, ifLeft: true);
    }

    void SetPlacerAtRightHand(KivoPlacerRoleRelated handheld)
    {
        Link(handheld, HoldArea.None);
        RighthandItem = handheld;
        LiveBody?.SetPlacerAtHand(handheld, ifLeft: false);
    }

    void DropLeftHandPlacer() => DropHandPlacer(LefthandItem);

    void DropRightHandPlacer() => DropHandPlacer(RighthandItem);

    static void DropHandPlacer(IKivoUnit? item)
    {
        if (item is not null)
            LetFall(item);
    }

    void PutOnClothes(KivoPlacerRoleRelated clothes, bool ifEffect)
    {
        TakeOffClothes();
        // Linking puts it among ContainedUnits, by which it follows the character from room to
        // room; there is no hold area to name.
        Link(Clothes = clothes, HoldArea.None);
        RoleUnitView.SetClothes(clothes);
        PutOnClothesFinishHandle(ifEffect);
    }

    void PutOnHeadwear(KivoPlacerRoleRelated hat, bool ifEffect)
    {
        TakeOffHeadwear();
        Link(Headwear = hat, HoldArea.None);
        // The parent comes first, since the position and rotation set below are relative to it.
        hat.Root.SetParent(Body.HeadwearRoot);
        // Asset 130007 on role 3 gives 7 + 3 * 100 = 307.
        int offsetId = hat.KivoUnitCfg.unitAssetID % HeadwearIdBase + KivoRoleCfg.id * HeadwearOffsetsPerRole;
        hat.Root.LocalPosition = (Tables.p_kivoHeadwearOffset.Dict.GetValueOrDefault(offsetId)?.offset).String2Vec3();
        hat.Root.LocalRotation = 0;
        // Undoes the scale that a holder with a scaleRatio gave it.
        hat.Resize(1);
        PutOnHeadwearFinishHandle(ifEffect);
    }

    void TakeOffClothes() => TakeOff(Clothes);

    void TakeOffHeadwear() => TakeOff(Headwear);

    /// <summary>
    /// Lets a garment go: to the feet of a villager or a pet, in front of them, as anything that they do not keep comes down;
    /// a mannequin's onto whatever is there. What is behind the head, a shelf or a cupboard, does not catch it.
    /// </summary>
    void TakeOff(IKivoUnit? garment)
    {
        if (garment is null)
            return;
        // Announced as a lift before any place is sought, whichever of the ways below it then
        // takes.
        EGameEvent.START_MOVE_DRAGGER.Send(garment.UnitIndex);
        // Only for one who stands in a polygon area. Allows checks the lists of unit ids, not size
        // or room.
        if (this.Layer<KivoPlacerRole>() is { CurHoldedId: HoldArea.Polygon, PlacerHolder: { } ground }
            && ground.Allows(garment))
        {
            EGameEvent.ROLE_RELATED_PLACER_SET_AS_ROLE_FOOT.Send(
                new PlacerAtRoleFoot(garment.UnitIndex, this, ground, HoldArea.Polygon, Root.Position));
            return;
        }
        // A mannequin, or one who lies or hangs, skips this and goes by what is found at the
        // garment's position.
        if (FreeBody is not null && garment.Layer<KivoPlacerDecoratorBase>() is { } placer && placer.LandBefore(this))
            return;
        // Two characters who stand close together must not pass hats back and forth.
        RaycastHit[] hits = [.. KivoInteractUtils.HitsAt(garment.Root.Position).Where(hit => RoleAt(hit) is null)];
        EGameEvent.PASS_RAYCAST_RES_PLACE_OR_DROP_CHECK.Send(garment.UnitIndex, hits);
    }
}
