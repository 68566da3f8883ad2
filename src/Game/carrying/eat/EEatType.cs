/*
 * Ties the MM digits of an eatable's behaviour id to a class. KivoEatableDecoratorBase.EatType
 * casts those digits straight to this enum, so the numbers must match the ids in the tables:
 * 100301 has MM 03, hence RoleGrowGrass.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The eatables: the MM of a behaviour id 10MMnn.</summary>
public enum EEatType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoEatableNormal))] Normal = 1,
    [KivoDescription(typeof(KivoEatableWithNothing))] Nothing = 2,
    [KivoDescription(typeof(KivoEatableRoleGrowGrass))] RoleGrowGrass = 3,
    [KivoDescription(typeof(KivoEatableKivoFood))] KivoFood = 4,
    [KivoDescription(typeof(KivoEatableMixedFoodNormal))] KivoGenerateFood = 5,
    [KivoDescription(typeof(KivoEatableKivoBurger))] MixedBurger = 6,
    [KivoDescription(typeof(KivoEatableKivoPizza))] MixedPizza = 7,
    [KivoDescription(typeof(KivoEatableKivoPasta))] MixedPasta = 8,
    [KivoDescription(typeof(KivoEatableKivoMilkShake))] MixedMilkShake = 9,
}
