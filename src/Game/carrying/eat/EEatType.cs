namespace com.fernwick.apps.KivoInteract;

/// <summary>The eatables: the MM of a behaviour id 10MMnn.</summary>
public enum EEatType
{
    Invalid = 0,
    [KivoDescription(typeof(KivoEatableNormal))] Normal = 1,
    [KivoDescription(typeof(KivoEatableWithNothing))] Nothing = 2,
    [KivoDescription(typeof(KivoEatableRoleGrowGrass))] RoleGrowGrass = 3,
    [KivoDescription(typeof(KivoEatableKivoFood))] KivoFood = 4,
    KivoGenerateFood = 5,
    MixedBurger = 6,
    MixedPizza = 7,
    MixedPasta = 8,
    MixedMilkShake = 9,
}
