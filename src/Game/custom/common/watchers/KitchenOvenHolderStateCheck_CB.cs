namespace com.fernwick.apps.KivoInteract;

/// <summary>The oven, in which food that can be baked starts to steam.</summary>
public sealed class KitchenOvenHolderStateCheck_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : PlacerSetOnHolerStateCheck(unit, behaviourId, behaviourResId)
{
    static readonly Vector3 SmokeScale = new(0.7f);

    protected override void OnPlacerSetOnHolder(KivoIndex placer)
    {
        if (!Scene.SceneUnitDict.TryGetValue(placer, out IKivoUnit? food) || FoodRowOf(food) is not { ifNotBakeSmoke: 0 })
            return;
        Manager.PlayFoodSmoke(food, SmokeScale);
        PlaySound(SoundIds.Steam);
    }

    static kivoFoodItem? FoodRowOf(IKivoUnit food) => food.Layer<KivoEatableDecoratorBase>() switch
    {
        KivoEatableKivoFood ingredient => ingredient.KivoFoodCfg,
        _ => null,
    };
}
