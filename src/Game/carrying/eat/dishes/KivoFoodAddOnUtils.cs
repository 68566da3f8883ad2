namespace com.fernwick.apps.KivoInteract;

/// <summary>Makes the toppings of dishes. Their template and pictures are kept by the bundles.</summary>
public static class KivoFoodAddOnUtils
{
    const string AddOnPrefabPath = "kivoscenedata/kitchen|dishes/addon.prefab";

    /// <summary>A new topping that shows a picture, on top of a pile.</summary>
    public static Node GetFoodAddOn(string foodPath, Node pile)
    {
        Node addOn = Modules.Assets.Require<Node>(AddOnPrefabPath).Instantiate(pile);
        addOn.SetLayerOfAll(pile.Layer);
        addOn.Require<SpriteRenderer>().Sprite = Modules.Assets.Require<Sprite>(foodPath);
        return addOn;
    }
}
