namespace com.fernwick.apps.KivoInteract;

/// <summary>A dish that is one picture, and takes no toppings.</summary>
public sealed class KivoEatableMixedFoodNormal(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableMixedFood(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");

    protected override void OnMixedFoodCreated(kivoFoodItem food) => Show(spImg, food.foodImgPath);
}
