namespace com.fernwick.apps.KivoInteract;

/// <summary>Makes the toppings of dishes.</summary>
public sealed class KivoFoodAddOnUtils : Singleton<KivoFoodAddOnUtils>
{
    const string AddOnPrefabPath = "kivoscenedata/kitchen|dishes/addon.prefab";

    // The template and the pictures belong to the bundles, which keep them loaded.
    Node AddOnTmpl { get; } = Modules.Assets.Require<Node>(AddOnPrefabPath);

    /// <summary>A new topping that shows a picture. It is hidden until it has been put on a dish.</summary>
    public Node GetFoodAddOn(string foodPath)
    {
        Node addOn = AddOnTmpl.Instantiate();
        addOn.Active = false;
        addOn.Require<SpriteRenderer>().Sprite = Modules.Assets.Require<Sprite>(foodPath);
        return addOn;
    }
}
