/*
 * Declares the table of foods and dishes, whose rows link a food to a unit number and a picture.
 */
namespace RJExcelDataClass;

public sealed class kivoFood : ConfigTable<kivoFoodItem>;

/// <summary>A food or a dish.</summary>
public sealed class kivoFoodItem
{
    public int id;
    public string name = "";
    public int ifIngredient;
    public int targetFoodUnitId;
    public string foodImgPath = "";
    /// <summary>
    /// Add-ons are kept in one text per kind of dish, not in lists.
    /// </summary>
    public string burgerAddons = "";
    public string pizzaAddons = "";
    public string pastaAddons = "";
    public string milkshakeAddons = "";
    public int ifNotBakeSmoke;
}
