/*
 * Fills the tables of foods, combinations and menus from the kitchen's foods.yaml, and does
 * nothing if that is missing. AddAll runs in stages because names are resolved against byName as
 * they are met: ingredients, then dishes, then families, then the cold foods and menus that refer
 * to them. Foods pass through AddFood, which registers the name and allots the id, and
 * combinations through AddPair, which computes its id from two foods.
 */
using System.Reflection;

namespace Kivo.Tools.Tables;

/// <summary>The kitchen's foods, recipes and menus. Units can then name a food as <c>&lt;food sushi&gt;</c>.</summary>
sealed class FoodRows(ContentBuild build, Yaml foods)
{
    const int FirstId = 1;
    const string Kitchen = "kitchen";
    const string MenuBundle = "images/ui/uimenu";

    /// <summary>In a preset, the food of whichever unit uses it.</summary>
    const string OwnFood = "this";

    /// <summary>
    /// The foods that can be named so far. The rows from ReserveBaseId are not among them, so a
    /// family's base cannot be used as an ingredient.
    /// </summary>
    readonly Dictionary<string, kivoFoodItem> byName = [];
    readonly RoomSource kitchen = build.Units.Room(Yaml.Of(Kitchen, foods.Place));

    public static void Add(ContentBuild build)
    {
        if (build.Load($"rooms/{Kitchen}/foods.yaml") is { } foods)
            new FoodRows(build, foods.Only("dishes", "families", "cold", "menus")).AddAll();
    }

    /// <summary>Sets the column that a family of dishes has in the table of foods.</summary>
    static void SetAddOns(kivoFoodItem food, string family, string value, SourcePlace place)
    {
        // The column is found by name, so a family 'pie' needs a public field 'pieAddons', in
        // exactly that case. What it holds depends on the row: a picture path for an ingredient or
        // filling, the filling's id for a dish.
        FieldInfo column = typeof(kivoFoodItem).GetField($"{family}Addons") ?? throw place.Error($"no dish is a '{family}'");
        column.SetValue(food, value);
    }

    void AddAll()
    {
        // The name is looked up only when a reference is resolved, so texts with a food in them
        // must wait until AddAll has added it. In a preset, 'this' becomes the name of the unit
        // being written.
        build.References.Define("food", (name, unit) => Food(name.Text == OwnFood ? unit.Name : name.Text, name.Place).id);
        // The ids chosen by authors enter the table before any food is allotted one.
        foreach ((string name, Yaml family) in foods["families"].Entries)
            ReserveBaseId(name, family.Only("unit", "id", "recipes", "addOns"));
        foreach (UnitSource unit in kitchen.Units.Where(unit => unit.PresetNames.Contains("ingredient")))
            AddFood(new kivoFoodItem { name = unit.Name, ifIngredient = 1, targetFoodUnitId = unit.Id }, unit.Settings.Place);

        Yaml dishes = foods["dishes"].Only("unit", "recipes");
        build.ForEach(dishes.All("recipes"), recipe => AddRecipe(recipe, dishes["unit"]));
        build.ForEach(foods["families"].Entries, family => AddFamily(family.Key, family.Value));
        build.ForEach(foods.All("cold"), name => Food(name.Text, name.Place).ifNotBakeSmoke = 1);
        build.ForEach(foods.All("menus"), menu => AddMenu(menu.Only("id", "card", "food")));
    }

    void ReserveBaseId(string name, Yaml family)
    {
        if (family.Find("id") is { } id)
            build.Tables.Add(new kivoFoodItem { id = id.Int, name = name }, id.Place);
    }

    void AddFamily(string name, Yaml family)
    {
        build.ForEach(family.All("recipes"), recipe =>
        {
            // The game finds a dish's filling by way of a second row.
            kivoFoodItem dish = AddRecipe(recipe, family["unit"]), filling = new() { name = $"{dish.name}-filling" };
            SetAddOns(filling, name, dish.foodImgPath, recipe.Place);
            // The filling has to be added first, as its id is what the dish's column stores.
            SetAddOns(dish, name, $"{AddFood(filling, recipe.Place).id}", recipe.Place);
        });
        build.ForEach(family.All("addOns"), addOn =>
        {
            kivoFoodItem ingredient = Food(addOn.Text, addOn.Place);
            SetAddOns(ingredient, name, Picture($"topping-{addOn.Text}", addOn.Place), addOn.Place);
            // Here the family's base is the lower food, so a family with add-ons must have an id;
            // one with recipes alone can do without.
            AddPair(family["id"].Int, ingredient.id, new() { name = $"{name} + {addOn.Text}", ifAddOn = 1 }, addOn.Place);
        });
    }

    kivoFoodItem AddRecipe(Yaml recipe, Yaml unit)
    {
        SourcePlace place = recipe.Place;
        // Exactly five words parted by single spaces, so a name of several words needs hyphens.
        if (recipe.Text.Split(' ') is not [var first, "+", var second, "=", var name])
            throw recipe.Error("a recipe reads 'bread + cheese = cheese-toast'");
        int unitId = build.Units.Get(unit, kitchen).Id;
        kivoFoodItem dish = AddFood(new() { name = name, targetFoodUnitId = unitId, foodImgPath = Picture(name, place) }, place);
        // Either food may lie below, so one recipe makes two rows with the same result. The dish
        // was added above because both rows need its id.
        foreach ((string below, string above) in new[] { (first, second), (second, first) })
            AddPair(Food(below, place).id, Food(above, place).id, new() { name = recipe.Text, combineFood = dish.id }, place);
        return dish;
    }

    void AddPair(int below, int above, foodCombineItem row, SourcePlace place)
    {
        // The two ids are packed into one. If the factor were 1000, food 7 on food 12 would be
        // 12007 and the reverse 7012. The upper id must stay below the factor, or different pairs
        // could share a number.
        row.id = below * KivoPlacerKivoFood.BaseFoodFactor + above;
        build.Tables.Add(row, place);
    }

    void AddMenu(Yaml menu) => build.Tables.Add(new kitchenMenuItem
    {
        id = menu["id"].Int,
        name = menu["card"].Text,
        menuImgPath = build.Assets.PictureIn(MenuBundle, menu["card"], "ui/menu"),
        relatedKivoFoodId = Food(menu["food"].Text, menu.Place).id,
    }, menu.Place);

    kivoFoodItem AddFood(kivoFoodItem food, SourcePlace place)
    {
        if (!byName.TryAdd(food.name, food))
            throw place.Error($"there is another food named '{food.name}'");
        // The limit keeps allotted ids below BaseFoodFactor, which the sums in AddPair rely on.
        build.Tables.Allot(food, FirstId, place, KivoPlacerKivoFood.BaseFoodFactor - FirstId);
        return food;
    }

    kivoFoodItem Food(string name, SourcePlace place) =>
        byName.GetValueOrDefault(name) ?? throw place.Error($"there is no food '{name}'");

    string Picture(string name, SourcePlace place) => build.Assets.Picture(Yaml.Of(name, place), build.FolderOf(foods));
}
