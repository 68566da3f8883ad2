using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Dining;

/// <summary>What a child does in the kitchen.</summary>
static class Cooking
{
    /// <summary>Long enough for whatever was let go to land, and for whatever was used up to come back.</summary>
    public const float SettlingTime = 1.5f;

    public static Playthrough InKitchenWithOpenFridge()
    {
        var game = Playthrough.InRoom(Room.Kitchen);
        game.Tap("fridge");
        return game;
    }

    /// <summary>Drops one ingredient on another, and returns the one new unit that they make.</summary>
    public static IKivoUnit Cook(this Playthrough game, string ingredient, string onto)
    {
        ICollection<IKivoUnit> units = KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values;
        List<IKivoUnit> before = [.. units];
        game.Put(ingredient, onto);
        return Assert.Single(units.Except(before));
    }

    public static void Put(this Playthrough game, string name, Spot onto) => game.Put(game.Unit(name), onto);

    public static void Put(this Playthrough game, IKivoUnit unit, Spot onto)
    {
        game.Drag(unit, onto);
        game.Wait(SettlingTime);
    }

    public static string? FoodName(this IKivoUnit dish) => dish.RequireLayer<IKivoFood>().FoodCfg?.name;
}
