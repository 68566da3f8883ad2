namespace com.fernwick.apps.KivoInteract;

/// <summary>A plate of pasta, with a sauce of its own under the toppings.</summary>
public sealed class KivoEatableKivoPasta(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableKivoBurger(unit, behaviourId, behaviourResId)
{
    public override int FoodIngredientFoodId => 119;

    public override Vector3 AddOnsOffset => new(0, 0.09f, 0);

    protected override SpriteRenderer Filling => Root.Require<SpriteRenderer>("addon");

    protected override SpriteRenderer PileBase => Root.Require<SpriteRenderer>("img");

    protected override string AddOnsOf(kivoFoodItem food) => food.pastaAddons;
}
