namespace com.fernwick.apps.KivoInteract;

/// <summary>The placer of a thing that can be worn, held in a hand or eaten. It tries the characters before any holder.</summary>
public class KivoPlacerRoleRelated(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerDecoratorBase(unit, behaviourId, behaviourResId)
{
    Routine? handStateCoroutine;

    public override EPlacerType PlacerType => EPlacerType.RoleRelatedPlacer;

    // The table stores these inverted: 0 is on.
    public bool ifClothes => PlacerBehaviourCfg.ifClothes == 0;

    public bool ifHeadwear => PlacerBehaviourCfg.ifHeadwear == 0;

    public bool ifHandheld => PlacerBehaviourCfg.ifHandheld == 0;

    public bool ifEatable => PlacerBehaviourCfg.ifEatable == 0;

    /// <summary>
    /// Gives the unit to a character, or else to a holder. Where its picture is counts for more than where the ray of its
    /// resting point went: food whose picture is on the mouth is eaten, and a thing for which an arm is held out goes into
    /// that hand, unless it was put on something else that is seen there.
    /// </summary>
    protected override bool CheckInputCollider(IReadOnlyList<RaycastHit> hits)
    {
        RaycastHit[] aimed = AimedHits();
        if (PutOnRoleCheck(hits, aimed))
            return true;
        if (IsLetGo && ReachingRole() is var (role, side) && role.Takes(this))
            return PlaceOnWhatIsSeen(role, aimed) || GiveTo(role, side == EBodyDirection.Left ? EBodyColliderType.LeftHand : EBodyColliderType.RightHand);
        return PlaceInWhatIsSeen(aimed) || base.CheckInputCollider(hits);
    }

    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On<PlacerAtRoleFoot>(EGameEvent.ROLE_RELATED_PLACER_SET_AS_ROLE_FOOT, data =>
        {
            if (data.key == UnitIndex)
                RoleRelatedItemDropBesidesFootHandle(role: data.value, ground: data.value2, holdId: data.value3);
        });
        OnOwn<bool>(EGameEvent.SET_UNIT_HANDHELD_STATE, UpdateUnitHandheldStateHandle);
        if (!ifHandheld)
            return;
        OnOwn(EGameEvent.DRAGGER_MOVING, DraggerMovingHandle);
        OnOwn<Ray>(EGameEvent.DRAGGER_MOVE_END, _ => EGameEvent.UPDATE_ROLE_MOVE_WITH_INERTIA_STATE.Send(Scene, true));
    }

    void DraggerMovingHandle() => EGameEvent.INFORM_ROLE_TO_CHECK_HANDHELD_APPROACHING.Send(UnitIndex);

    /// <summary>Gives the unit to the frontmost character under it that has a use for it there, if there is one.</summary>
    bool PutOnRoleCheck(IReadOnlyList<RaycastHit> hits, RaycastHit[] aimed)
    {
        foreach (KivoHolderRoleNew role in aimed.Concat(hits).Select(KivoHolderRoleNew.RoleAt).OfType<KivoHolderRoleNew>().Distinct())
        {
            if (role.Takes(this) && PartFor(role, aimed, hits) is { } part)
                return GiveTo(role, part);
        }
        return false;
    }

    bool GiveTo(KivoHolderRoleNew role, EBodyColliderType part)
    {
        EGameEvent.SET_PLACER_ON_ROLE.Send(new PlacerOnRole(role.UnitIndex, UnitIndex, part, true));
        return true;
    }

    /// <summary>The part of a character that this unit goes to, if any: the mouth first, then a hand, then the body.</summary>
    EBodyColliderType? PartFor(KivoHolderRoleNew role, RaycastHit[] aimed, IReadOnlyList<RaycastHit> hits)
    {
        if (role.LiveBody is { IfLying: true })
            return ifHeadwear && aimed.Concat(hits).Any(hit => role.PartAt(hit) != EBodyColliderType.Invalid) ? EBodyColliderType.WholeBody : null;
        if (ifEatable && aimed.Any(hit => role.PartAt(hit) == EBodyColliderType.Mouse && role.Body.IsHoveringOnMouth(hit.Collider)))
            return EBodyColliderType.Mouse;
        EBodyColliderType[] parts = [.. aimed.Concat(hits).Select(role.PartAt)];
        EBodyColliderType[] hands = [.. parts.Where(part => part is EBodyColliderType.LeftHand or EBodyColliderType.RightHand)];
        if (ifHandheld && hands.Length > 0)
            return hands.Min();
        return (ifHeadwear || ifClothes) && parts.Contains(EBodyColliderType.WholeBody) ? EBodyColliderType.WholeBody : null;
    }

    /// <summary>
    /// The character whose hand is held out for this unit and nearest its picture, if any. A raised hand is a promise: the arm
    /// rises only for what the hand can take, so let go while it is up, and the thing is in that hand.
    /// </summary>
    (KivoHolderRoleNew Role, EBodyDirection Side)? ReachingRole()
    {
        if (!ifHandheld)
            return null;
        Vector2 picture = this.PictureCentre();
        (KivoHolderRoleNew, EBodyDirection)? nearest = null;
        float nearestAway = float.MaxValue;
        foreach (KivoHolderRoleNew role in KivoHolderRoleNew.AllRoles)
        {
            if (role.UnitInScene != UnitInScene || role.LiveBody is not { } body || body.ArmRaisedFor(Root) is not { } side)
                continue;
            float away = Vector2.Distance(body.HandPosition(side).XY(), picture);
            if (away < nearestAway)
                (nearest, nearestAway) = ((role, side), away);
        }
        return nearest;
    }

    /// <summary>
    /// Puts the unit into a plate, a pot or a basket that is seen under its picture, if one takes it: its resting point may
    /// then be below the rim, where the ray of that point misses.
    /// </summary>
    bool PlaceInWhatIsSeen(RaycastHit[] aimed) => aimed.Any(hit => GetHolderFilterCondition(hit) is { } holder
        && holder is KivoHolderAreaDropper or KivoHolderFoodPlate or KivoHolderRoundPlate && TryPlaceOn(holder, hit));

    /// <summary>
    /// Puts the unit on a holder that is seen under its picture, as a plate or a basket is, if one takes it. A floor or a table
    /// is not aimed at, and neither is what the character hides.
    /// </summary>
    bool PlaceOnWhatIsSeen(KivoHolderRoleNew role, RaycastHit[] aimed)
    {
        bool overRole = aimed.Any(hit => KivoHolderRoleNew.RoleAt(hit) == role);
        return aimed.Any(hit => Scene.OwnerOf(hit.Collider) is { } owner && owner.Layer<IKivoDropperCatcher>() is null
            && (!overRole || owner.RenderOrder.OrderMin > role.RenderOrder.OrderMax)
            && GetHolderFilterCondition(hit) is { } holder && TryPlaceOn(holder, hit));
    }

    void RoleRelatedItemDropBesidesFootHandle(KivoHolderDecorator role, KivoHolderDecorator ground, int holdId)
    {
        EGameEvent.START_MOVE_DRAGGER.Send(UnitIndex);
        ground.SetPlacerOnHolder(default, this, holdId, true);
        FallTo(new Vector2(Root.Position.X, role.TrsDropRoot.Position.Y) - DropNodeOffset);
    }

    void UpdateUnitHandheldStateHandle(bool held)
    {
        Resize(held ? GameConfig.UNIT_HANHELD_SCALE_RATIO : 1);
        handStateCoroutine?.Stop();
        handStateCoroutine = held ? Subscriptions.Run(HandheldCoroutine()) : null;
    }

    /// <summary>Keeps the unit upright however the arm swings.</summary>
    IEnumerator HandheldCoroutine()
    {
        while (true)
        {
            Root.Rotation = 0;
            yield return null;
        }
    }
}
