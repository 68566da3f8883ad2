/*
 * Changes the picture of the glass once the base class hears which food the dish has become.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A milkshake, in the glass of its flavour.</summary>
public sealed class KivoEatableKivoMilkShake(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableMixedFood(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spShake = unit.Root.Require<SpriteRenderer>("shake");

    /// <summary>
    /// If the dish's milkshakeAddons is "7", the picture is the one named in row 7.
    /// </summary>
    protected override void OnMixedFoodCreated(kivoFoodItem food) => ShowVariant(spShake, food, row => row.milkshakeAddons);
}
