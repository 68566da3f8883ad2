/*
 * Checks how foods combine into dishes, how toppings pile up on a dish and where finished dishes
 * land, and also that the cookbook opens and shuts. The recipes come from the game's own
 * foodCombine table, so a new row there is tested without a change here. Most tests cook through
 * game.Cook, which drops one food on another and hands back the dish, while others move the food
 * themselves to control exactly where it is let go.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Config;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Dining;

public class RecipeTests
{
    [GameFact]
    public void EveryRecipeMakesItsOwnDishWhicheverFoodIsDroppedOnTheOther()
    {
        using Playthrough game = Cooking.InKitchenWithOpenFridge();
        DataManager tables = DataManager.Instance;
        // A row's name is split at its spaces: words 0 and 2 are the foods and word 4 is the dish,
        // so a name with fewer than five words would fail below. Distinct drops rows that repeat a
        // name.
        List<string[]> recipes = [.. tables.p_foodCombine.Dict.Values.Where(row => row.ifAddOn == 0)
            .Select(row => row.name).Distinct().Select(recipe => recipe.Split(' '))];
        // Without a lower limit, an empty or badly filtered table would pass, because the loop
        // would have nothing to check.
        Assert.True(recipes.Count >= 30);

        foreach (string[] recipe in recipes)
        {
            foreach ((string above, string below) in new[] { (recipe[0], recipe[2]), (recipe[2], recipe[0]) })
            {
                IKivoUnit dish = game.Cook(above, onto: below);
                Assert.Equal(recipe[4], dish.FoodName());
                Sprite picture = Modules.Assets.Require<Sprite>(dish.RequireLayer<IKivoFood>().FoodCfg!.foodImgPath);
                Assert.Contains(dish.Root.GetComponentsInChildren<SpriteRenderer>(), part => part.Sprite == picture);
                if (game.PlaceOf(below) == "pantry")
                    Assert.Equal("work-table", dish.Place());
                // Aim throws if the dish cannot be touched. The dish is then disposed of so that
                // the next one is not made among leftovers.
                game.Aim(dish);
                KivoInteractManager.Instance.DisposeUnit(dish.UnitIndex);
            }
        }
    }

    [GameFact]
    public void FoodCombinesWithWhatItIsSeenToCoverAndOtherwiseFallsInsteadOfRisingToAFreeSpot()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        Vector3 home = game.Unit("honey").Root.Position;
        game.Put("honey", onto: "tomato");
        // The pantry's one free spot, its own, is far above and aside.
        Assert.NotEqual("pantry", game.PlaceOf("honey"));
        Assert.True(game.Unit("honey").Root.Position.Y < game.Unit("tomato").Root.Position.Y);
        Assert.Empty(game.Units("dish"));

        game.Put("honey", new Spot(game.Unit("apple").Root, new Vector2(0, -0.3f)));
        Assert.Equal("toffee-apple", game.Unit("dish").FoodName());
        // Once used up in a dish, honey is found at its starting position again, ready for the
        // next one.
        Assert.Equal(home, game.Unit("honey").Root.Position);
    }

    [GameFact]
    public void FoodCombinesWithWhatTheFingerIsOn()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        // Aim returns a point where the lettuce can be touched. The finger itself goes there, so
        // its position decides the match, not the centre of the tomato's picture.
        Vector2 lettuce = game.Aim(game.Unit("lettuce"));

        game.PickUp("tomato").MoveTo(lettuce).Lift();

        Assert.Equal("salad", game.Unit("dish").FoodName());
    }

    [GameTheory]
    [InlineData("patty", "bun", 0.12f)]
    [InlineData("cheese", "dough", 0.08f)]
    [InlineData("shrimp", "pasta", 0.09f)]
    public void ToppingsPileUpAndTheDishCanBeTakenByThem(string filling, string staple, float spacing)
    {
        using Playthrough game = Cooking.InKitchenWithOpenFridge();
        IKivoUnit dish = game.Cook(filling, onto: staple);
        string[] toppings = ["tomato", "mushroom", "cheese", "tomato", "egg", "sausage"];
        foreach (string topping in toppings)
            game.Put(topping, Spot.On(dish));
        // Chocolate is no topping for these dishes: neither the pile's size nor the sound count
        // below makes room for it.
        game.Put("chocolate", Spot.On(dish));

        Node pile = dish.Root.Child("addons");
        Assert.Equal(toppings.Length, pile.Children.Count);
        // Six toppings have five gaps between them, so with a spacing of 0.12 the last one sits at
        // 0.6.
        Assert.Equal(5 * spacing, pile.Children[^1].LocalPosition.Y, precision: 3);
        Assert.Equal(1 + toppings.Length, game.TimesHeard(SoundIds.CombineFood));
        Assert.Equal("pantry", game.PlaceOf("tomato"));
        int[] orders = [.. dish.Root.GetComponentsInChildren<SpriteRenderer>().Select(part => part.SortingOrder)];
        // Sorting orders must rise by exactly one from part to part in hierarchy order, so no two
        // parts share an order.
        Assert.Equal(Enumerable.Range(orders[0], orders.Length), orders);

        // The pile's collider must reach up to the topmost topping, and picking up by the pile
        // must carry the whole dish.
        Assert.True(pile.Require<Collider>().Contains(pile.Children[^1].Position.XY()));
        Assert.Same(dish, game.CarriedBy(game.PickUp(dish, "addons")));
    }

    [GameFact]
    public void DishesMadeInOnePlaceLandWhereEachCanBeSeen()
    {
        using Playthrough game = Cooking.InKitchenWithOpenFridge();

        IKivoUnit[] dishes = [.. Enumerable.Range(0, 3).Select(_ => game.Cook("tomato", onto: "pasta"))];

        Assert.All(dishes, dish => Assert.Equal("work-table", dish.Place()));
        foreach (IKivoUnit dish in dishes)
        {
            game.BringIntoView(Playthrough.Drawn(dish));
            game.Step();
            // On failure the message is made by Hiders, called with the dish that shows too
            // little.
            Assert.True(game.ShownShare(dish) >= Playthrough.LeastShownAtRest, Playthrough.Hiders(dish));
        }
    }

    [GameFact]
    public void TheCookbookOpensAndShutsWithATap()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        game.Tap("cookbook");
        Assert.True(game.IsShowing("book"));
        game.TapPanel("book");
        game.Step();
        Assert.False(game.IsShowing("book"));
    }
}
