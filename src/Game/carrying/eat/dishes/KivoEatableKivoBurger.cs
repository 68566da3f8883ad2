namespace com.fernwick.apps.KivoInteract;

/// <summary>A burger, and the base of the other dishes on which ingredients pile up as toppings.</summary>
public class KivoEatableKivoBurger(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoEatableMixedFood(unit, behaviourId, behaviourResId)
{
    readonly Node trsAddOns = unit.Root.Child("addons");
    readonly BoxCollider addOnCollider = unit.Root.Require<BoxCollider>("addons");

    /// <summary>The burgers, pizzas and plates of pasta of all rooms.</summary>
    public static Dictionary<KivoIndex, KivoEatableKivoBurger> AllAddOnMixedFood { get; } = [];

    /// <summary>The food under which the recipes list its toppings.</summary>
    public virtual int FoodIngredientFoodId => 118;

    /// <summary>From one topping to the next.</summary>
    public virtual Vector3 AddOnsOffset => new(0, 0.12f, 0);

    /// <summary>That of the pile, so that a tall one fits into fewer places.</summary>
    public override Vector2 AssetSize => addOnCollider.Size * Sprite.PixelsPerUnit;

    /// <summary>The part that differs from one recipe to the next.</summary>
    protected virtual SpriteRenderer Filling => Root.Require<SpriteRenderer>("inner");

    /// <summary>The part on which the toppings lie.</summary>
    protected virtual SpriteRenderer PileBase => Root.Require<SpriteRenderer>("cover");

    // The view knows only the sprites that it was made with.
    public override void ReOrder(int baseOrder, bool ifSaveOrder) =>
        this.SaveOrder(baseOrder, DrawingOrder.Walk(baseOrder + 1, Root), ifSaveOrder);

    /// <summary>What a food's row has for this kind of dish.</summary>
    protected virtual string AddOnsOf(kivoFoodItem food) => food.burgerAddons;

    protected override void OnMixedFoodCreated(kivoFoodItem food) => ShowVariant(Filling, food, AddOnsOf);

    protected override void AddEvent()
    {
        base.AddEvent();
        OnOwn<kivoFoodItem>(WBEGameEvent.ADD_INGREDIENT_TO_MIXER_FOOD, AddIngredientToMixerFoodHandle);
    }

    protected override void Init() => Register(AllAddOnMixedFood, this);

    static Vector2 SizeOf(SpriteRenderer renderer) => (renderer.Sprite?.Bounds.Size ?? default) / Sprite.PixelsPerUnit;

    void AddIngredientToMixerFoodHandle(kivoFoodItem ingredient)
    {
        Vector3 place = AddOnsOffset * trsAddOns.Children.Count;
        Node addOn = KivoFoodAddOnUtils.Instance.GetFoodAddOn(AddOnsOf(ingredient));
        addOn.SetParent(trsAddOns, keepWorld: false);
        addOn.SetLayerOfAll(trsAddOns.Layer);
        (addOn.LocalPosition, addOn.Active) = (place, true);
        ViewLayers.SetMasking(addOn, PileBase.MaskInteraction);
        ReCalculateAddOnColliderBorder();
        Manager.PlaySmokeEffAtPos(addOn.Position);
        PlaySound(SoundIds.CombineFood);
    }

    float GetBaseColliderWidth() => SizeOf(PileBase).X;

    void ReCalculateAddOnColliderBorder()
    {
        (Node first, Node last) = (trsAddOns.Children[0], trsAddOns.Children[^1]);
        float bottom = first.LocalPosition.Y - SizeOf(first.Require<SpriteRenderer>()).Y / 2;
        float top = last.LocalPosition.Y + SizeOf(last.Require<SpriteRenderer>()).Y / 2;
        addOnCollider.Size = new Vector2(GetBaseColliderWidth(), top - bottom);
        addOnCollider.Offset = new Vector2(0, (top + bottom) / 2);
    }
}
