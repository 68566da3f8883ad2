/*
 * Links an eatable unit to its row in the table of foods and enters it in the shared register;
 * being eaten is handled by KivoEatableNormal.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>An ingredient: food that recipes know.</summary>
public sealed class KivoEatableKivoFood(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableNormal(unit, behaviourId, behaviourResId), IKivoFood
{
    /// <summary>The ingredients of all rooms.</summary>
    public static Dictionary<KivoIndex, KivoEatableKivoFood> AllKivoFood { get; } = [];

    /// <summary>
    /// Found in two steps: the behaviour's row gives relatedIntVal, which is the key into
    /// p_kivoFood.
    /// </summary>
    public kivoFoodItem KivoFoodCfg { get; } = Tables.p_kivoFood[Tables.p_kivoEatableBehaviour[behaviourId].relatedIntVal];

    kivoFoodItem IKivoFood.FoodCfg => KivoFoodCfg;

    protected override void Init() => Register(AllKivoFood, this);
}
