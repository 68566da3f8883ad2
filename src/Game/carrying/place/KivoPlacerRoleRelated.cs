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

    protected override bool CheckInputCollider(IReadOnlyList<RaycastHit> hits) =>
        PutOnRoleCheck(hits) || base.CheckInputCollider(hits);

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

    /// <summary>Gives the unit to the frontmost character under it that has a use for it, if there is one.</summary>
    bool PutOnRoleCheck(IReadOnlyList<RaycastHit> hits)
    {
        foreach (KivoHolderRoleNew role in hits.Select(KivoHolderRoleNew.RoleAt).OfType<KivoHolderRoleNew>().Distinct())
        {
            if (!role.Takes(this) || hits.Min(hit => PartFor(role, hit)) is not { } part)
                continue;
            EGameEvent.SET_PLACER_ON_ROLE.Send(new PlacerOnRole(role.UnitIndex, UnitIndex, part, true));
            return true;
        }
        return false;
    }

    /// <summary>The part of a character that was hit, if this unit can go there.</summary>
    EBodyColliderType? PartFor(KivoHolderRoleNew role, RaycastHit hit)
    {
        EBodyColliderType part = role.PartAt(hit);
        bool fits = part switch
        {
            EBodyColliderType.Mouse => ifEatable && role.Body.IsHoveringOnMouth(hit.Collider),
            EBodyColliderType.WholeBody => ifHeadwear || ifClothes,
            EBodyColliderType.LeftHand or EBodyColliderType.RightHand => ifHandheld,
            _ => false,
        };
        return fits ? part : null;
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
