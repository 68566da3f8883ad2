namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the dishes. One unit stands for many foods, and is told which it is once it has been made.</summary>
public abstract class KivoEatableMixedFood(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableNormal(unit, behaviourId, behaviourResId), IKivoFood
{
    public kivoFoodItem? TransferFoodCfg { get; private set; }

    kivoFoodItem? IKivoFood.FoodCfg => TransferFoodCfg;

    /// <summary>Shows a picture, unless the row names none.</summary>
    protected static void Show(SpriteRenderer renderer, string reference)
    {
        if (reference != "")
            renderer.Sprite = Modules.Assets.Require<Sprite>(reference);
    }

    /// <summary>Shows a filling. A column of the dish's row names another row, with the picture in the same column.</summary>
    protected static void ShowVariant(SpriteRenderer renderer, kivoFoodItem food, Func<kivoFoodItem, string> column)
    {
        if (column(food) != "")
            Show(renderer, column(Tables.p_kivoFood[int.Parse(column(food))]));
    }

    protected abstract void OnMixedFoodCreated(kivoFoodItem food);

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn<kivoFoodItem>(WBEGameEvent.GENERATE_MIXER_KIVOFOOD, food =>
        {
            OnMixedFoodCreated(TransferFoodCfg = food);
            PlaySound(SoundIds.CombineFood);
        });
    }
}
