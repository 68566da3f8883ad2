/*
 * Gives the burger's piling code the nodes, spacing and table column of a pizza; events, collider
 * and register stay in the base.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A pizza, with a sauce of its own under the toppings.</summary>
public sealed class KivoEatableKivoPizza(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableKivoBurger(unit, behaviourId, behaviourResId)
{
    public override int FoodIngredientFoodId => 112;

    /// <summary>
    /// Multiplied by the toppings already there, so the third lies at 0.16.
    /// </summary>
    public override Vector3 AddOnsOffset => new(0, 0.08f, 0);

    protected override SpriteRenderer Filling => Root.Require<SpriteRenderer>("addon");

    protected override SpriteRenderer PileBase => Root.Require<SpriteRenderer>("img");

    /// <summary>
    /// Read in two ways: a dish's row holds another row's id here, an ingredient's row the
    /// topping's sprite path.
    /// </summary>
    protected override string AddOnsOf(kivoFoodItem food) => food.pizzaAddons;
}
