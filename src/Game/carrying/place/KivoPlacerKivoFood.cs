namespace com.fernwick.apps.KivoInteract;

/// <summary>The placer of an ingredient. Let go on other food, it may make a dish or become a topping.</summary>
public sealed class KivoPlacerKivoFood(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoPlacerRoleRelated(unit, behaviourId, behaviourResId)
{
    /// <summary>A recipe's key is the id of the food below times this, plus that of the food put onto it.</summary>
    public const int BaseFoodFactor = 1000;

    public KivoEatableKivoFood KivoFoodIns => field ??= this.RequireLayer<KivoEatableKivoFood>();

    protected override bool CheckInputCollider(IReadOnlyList<RaycastHit> hits) =>
        hits.Concat(HitsBehind()).Any(PutOnKivoFoodCheck) || base.CheckInputCollider(hits);

    /// <summary>What the food is seen to cover, then what the finger is on. The drop point alone often misses both.</summary>
    IEnumerable<RaycastHit> HitsBehind() => AllColliders
        .Select(collider => collider.Bounds.Center.WithZ())
        .Append(Root.Position - (this.Layer<KivoDraggerDecorator>()?.HeldOffset ?? GameConfig.COMMON_ITEM_DRAG_OFFSET))
        .SelectMany(KivoInteractUtils.HitsAt)
        .Where(hit => !this.Owns(hit.Collider));

    bool PutOnKivoFoodCheck(RaycastHit hit)
    {
        // Food that no finger can reach, as behind the microwave's door, is out of this one's reach too.
        if (Scene.OwnerOf(hit.Collider) is not { SelectedState: true, UnitIndex: var target })
            return false;
        if (KivoEatableKivoFood.AllKivoFood.GetValueOrDefault(target) is { } food
            && RecipeWith(food.KivoFoodCfg.id) is { } recipe)
        {
            Combine(food, Tables.p_kivoFood[recipe.combineFood]);
            return true;
        }
        if (KivoEatableKivoBurger.AllAddOnMixedFood.GetValueOrDefault(target) is { } dish
            && RecipeWith(dish.FoodIngredientFoodId) is { ifAddOn: 1 })
        {
            AddTo(dish);
            return true;
        }
        return false;
    }

    foodCombineItem? RecipeWith(int baseFoodId) =>
        Tables.p_foodCombine.Dict.GetValueOrDefault(baseFoodId * BaseFoodFactor + KivoFoodIns.KivoFoodCfg.id);

    void Combine(IKivoUnit food, kivoFoodItem result)
    {
        Manager.PlaySmokeEffAtPos(food.Root.Position);
        IKivoUnit dish = Spawn(result.targetFoodUnitId);
        dish.Root.Position = food.Root.Position;
        WBEGameEvent.GENERATE_MIXER_KIVOFOOD.Send(dish.UnitIndex, result);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(food.UnitIndex);
        // The dish comes down once what it was made of has gone, beside the dishes made there before.
        EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(dish.UnitIndex);
    }

    void AddTo(KivoEatableKivoBurger dish)
    {
        WBEGameEvent.ADD_INGREDIENT_TO_MIXER_FOOD.Send(dish.UnitIndex, KivoFoodIns.KivoFoodCfg);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
        dish.ReorderScene();
    }
}
