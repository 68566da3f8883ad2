namespace com.fernwick.apps.KivoInteract;

/// <summary>The placer of an ingredient. Let go on another food, the two may make a dish.</summary>
public sealed class KivoPlacerKivoFood(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerRoleRelated(unit, behaviourId, behaviourResId)
{
    /// <summary>A recipe's key is the id of the food below times this, plus that of the food put onto it.</summary>
    const int BaseFoodFactor = 1000;

    public KivoEatableKivoFood KivoFoodIns => field ??= this.RequireLayer<KivoEatableKivoFood>();

    protected override bool CheckInputCollider(IReadOnlyList<RaycastHit> hits) =>
        hits.Any(PutOnKivoFoodCheck) || base.CheckInputCollider(hits);

    bool PutOnKivoFoodCheck(RaycastHit hit)
    {
        if (Scene.OwnerOf(hit.Collider)?.Layer<KivoEatableKivoFood>() is not { } food
            || RecipeWith(food.KivoFoodCfg.id) is not { } recipe)
            return false;
        Combine(food, Tables.p_kivoFood[recipe.combineFood]);
        return true;
    }

    foodCombineItem? RecipeWith(int baseFoodId) =>
        Tables.p_foodCombine.Dict.GetValueOrDefault(baseFoodId * BaseFoodFactor + KivoFoodIns.KivoFoodCfg.id);

    void Combine(IKivoUnit food, kivoFoodItem result)
    {
        Manager.PlaySmokeEffAtPos(food.Root.Position);
        IKivoUnit dish = Spawn(result.targetFoodUnitId);
        dish.Root.Position = food.Root.Position;
        WBEGameEvent.GENERATE_MIXER_KIVOFOOD.Send(dish.UnitIndex, result);
        EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(dish.UnitIndex);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(food.UnitIndex);
    }
}
