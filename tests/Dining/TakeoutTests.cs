/*
 * Follows takeout orders at the kitchen counter from their arrival to the delivered dish, and also
 * covers wrong dishes and the telephone. The tests read the counter's own layer for its open
 * orders, its past order ids and whether it is ready, and wait on these instead of on fixed times
 * where they can. Orders start only once the child is in the kitchen.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Dining;

public class TakeoutTests
{
    const string Counter = "takeout-counter";

    /// <summary>For each menu, two ingredients. Those of a family are not always the ones on its card.</summary>
    static readonly Dictionary<string, (string, string)> Recipes = new()
    {
        ["burger"] = ("fish", "bun"),
        ["pizza"] = ("tomato", "dough"),
        ["pasta"] = ("broccoli", "pasta"),
        ["milkshake"] = ("milk", "strawberry"),
        ["sushi"] = ("fish", "rice"),
        ["pancakes"] = ("egg", "flour"),
    };

    [GameFact]
    public void EachOfTheSixMenusIsOrderedShownCookedAndDelivered()
    {
        using Playthrough game = Cooking.InKitchenWithOpenFridge();
        var counter = game.Unit(Counter).RequireLayer<KivoHolderKitchenTakeout>();
        HashSet<string> unserved = [.. Recipes.Keys];
        // A menu can be ordered again before all six have come, and removing it twice does no
        // harm. The limit of 40 rounds ends the loop if one never comes, and the check after it
        // then fails.
        for (int round = 0; unserved.Count > 0 && round < 40; round++)
        {
            game.WaitUntil(() => counter.AvaliableOrders.Count > 0);
            KivoHolderKitchenTakeout.OrderItem order = counter.AvaliableOrders[0];
            string menu = order.MenuCfg!.name;

            game.Tap(Counter, $"orders/{order.TrsOrder.Name}");
            game.Wait(seconds: 2);
            Sprite card = Modules.Assets.Require<Sprite>("images/ui/uimenu", menu);
            // Compares the regions within the texture, not the sprite objects, which need not be
            // the same instance.
            Assert.Equal(card.Region, game.Find("img_tips").Require<Image>().Sprite?.Region);
            game.TapPanel("img_tips");
            game.WaitUntil(() => !game.IsShowing("img_tips"));

            IKivoUnit dish = game.Cook(Recipes[menu].Item1, onto: Recipes[menu].Item2);
            game.Drag(dish, onto: Counter);
            game.Step(2);
            Assert.True(dish.ifDisposed);
            Assert.False(order.TrsOrder.Active);
            unserved.Remove(menu);
        }
        Assert.Empty(unserved);
    }

    [GameFact]
    public void WhatWasNotOrderedIsThrownBackEvenIfTheChildGrabsAtIt()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        var counter = game.Unit(Counter).RequireLayer<KivoHolderKitchenTakeout>();
        game.WaitUntil(() => counter.AvaliableOrders.Count > 0);
        IKivoUnit salad = game.Cook("lettuce", onto: "tomato");

        game.Drag(salad, onto: Counter);
        // Right after the drop the counter holds the salad but is not ready. It throws the salad
        // to the floor before it is ready again, and the orders stay open.
        Assert.Equal((Counter, false), (salad.Place(), counter.IsReady));
        game.WaitUntil(() => counter.IsReady);
        Assert.Equal("floor", salad.Place());
        Assert.NotEmpty(counter.AvaliableOrders);

        game.Drag(salad, onto: Counter);
        // Grabs the salad while the counter is still busy with it. The throw must not pull it from
        // the finger, so it ends up with no place at all.
        Finger finger = game.PickUp(salad);
        game.WaitUntil(() => counter.IsReady);
        Assert.Same(salad, game.CarriedBy(finger));
        Assert.Null(salad.Place());
    }

    [GameFact]
    public void TheTelephoneIsHeardOnlyInTheKitchenAndStopsAtFiveDifferentOrders()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        var counter = game.Unit(Counter).RequireLayer<KivoHolderKitchenTakeout>();
        game.GoTo(Room.DiningRoom);
        game.Wait(seconds: 30);
        Assert.Empty(counter.AvaliableOrders);

        game.GoTo(Room.Kitchen);
        // The door is aimed at beforehand so that the tap can follow as soon as the telephone
        // rings.
        Vector2 door = game.Aim(game.DoorTo(Room.DiningRoom));
        game.WaitUntil(() => game.SoundsAudible.Contains(SoundIds.Telephone));
        game.Tap(door);
        game.AwaitRoom(Room.DiningRoom);
        game.Wait(seconds: 130);
        Assert.Equal(1, game.TimesHeard(SoundIds.Telephone));
        // Orders go on arriving while the child is in the dining room, yet the telephone has been
        // heard only once, in the kitchen. With five different orders reached, another 30 seconds
        // in the kitchen bring no further ring.
        Assert.Equal(5, counter.AppearedOrderIds.Distinct().Count());

        game.GoTo(Room.Kitchen);
        game.Wait(seconds: 30);
        Assert.Equal(1, game.TimesHeard(SoundIds.Telephone));
    }
}
