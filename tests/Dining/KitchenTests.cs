/*
 * Plays the kitchen through a Playthrough, which puts, gives and taps things as a finger would,
 * and then checks where units ended up, which sounds were heard and how much of a picture shows.
 * Each test opens its own game in the kitchen and disposes of it at the end, so no state passes
 * from one to the next. Inside a test the steps build on each other: TimesHeard counts from the
 * start of the game, so a later number includes the earlier ones. After a Give a test waits
 * Cooking.SettlingTime before it reads the final place or rotation.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Dining;

public class KitchenTests
{
    /// <summary>
    /// The number is how often steam is heard by the end: potato steams once, while lettuce goes
    /// through the same steps and stays silent.
    /// </summary>
    [GameTheory]
    [InlineData("potato", 1)]
    [InlineData("lettuce", 0)]
    public void TheMicrowaveHeatsFoodBehindItsShutDoor(string food, int steamings)
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        var microwave = game.Unit("microwave").RequireLayer<KivoHolderMicrowaveOven>();
        game.Put(food, onto: "microwave");
        game.Tap("microwave");
        // Over the other side of the door, so that it does not fall onto the food in front.
        game.Put("sponge", onto: Spot.On(microwave).Nudged(80, 0));
        // Covers both tries at once: the food let go before the tap and the sponge let go after it
        // must both have stayed out.
        Assert.Empty(microwave.ContainedUnits);

        game.Put(food, onto: "microwave");
        game.Tap("microwave");
        game.Wait(seconds: 1.8f);
        game.Tap("microwave");
        Assert.Equal(KivoHolderMicrowaveOven.EOvenState.Off, microwave.OvenState);
        Assert.Equal(1, microwave.Root.Require<SpriteRenderer>("heated_mask").Color.A);
        // Aim throws when the unit cannot be touched, so although the state is already Off after
        // this tap, the food is still out of reach.
        Assert.Throws<PlaythroughException>(() => game.Aim(game.Unit(food)));

        game.Wait(seconds: 2);
        game.Tap("microwave");
        Assert.Equal(steamings, game.TimesHeard(SoundIds.Steam));
        // Putting the food elsewhere means picking it up first, so this also proves that the last
        // tap made it reachable again.
        game.Put(food, onto: "work-table");
        Assert.Empty(microwave.ContainedUnits);
    }

    [GameFact]
    public void FoodSteamsInTheOvenAndInThePotButOnlyWhileThatIsOnTheStove()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        game.Put(game.Cook("tomato", onto: "dough"), onto: "oven");
        Assert.Equal(1, game.TimesHeard(SoundIds.Steam));

        // The lid has to come off before the carrot can go in. The count is read only after the
        // lid is back, and the carrot's root is then inactive, so it is not drawn through the lid.
        game.Put("pot-lid", onto: "work-table");
        game.Put("carrot", onto: "pot");
        game.Put("pot-lid", onto: "pot");
        Assert.Equal(2, game.TimesHeard(SoundIds.Steam));
        Assert.False(game.Unit("carrot").Root.Active);

        // The same pot, now off the stove, takes the corn without a new sound, so the count stays
        // at 2. The carrot is moved out first.
        game.Put("pot", onto: "counter");
        game.Put("pot-lid", onto: "work-table");
        game.Put("carrot", onto: "pantry");
        game.Put("corn", onto: "pot");
        Assert.Equal(("pot", 2), (game.PlaceOf("corn"), game.TimesHeard(SoundIds.Steam)));
    }

    [GameFact]
    public void FoodGoesIntoThePotItIsSeenToGoIntoAndAFullPotSaysNo()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        IKivoUnit pot = game.Unit("pot"), potato = game.Unit("potato");
        // The lid is still on here, so the potato is refused even though the pot is empty.
        game.Give(potato, Playthrough.Drawn(pot));
        game.Wait(seconds: 0.1f);
        // Read in the middle of the shake. The pot may be leaning either way at that moment, hence
        // the absolute value; once settled it must be back at exactly 0.
        Assert.InRange(MathF.Abs(pot.Root.LocalRotation), 2, 10);
        game.Wait(Cooking.SettlingTime);
        Assert.Equal(0, pot.Root.LocalRotation);
        Assert.NotEqual("pot", potato.Place());
        Assert.Equal(1, game.TimesHeard(SoundIds.Refuse));

        game.Put("pot-lid", onto: "work-table");
        // None of them makes a dish with another.
        string[] soup = ["carrot", "broccoli", "mushroom"];
        foreach (string food in soup)
        {
            game.Give(food, Playthrough.Drawn(pot));
            game.Wait(Cooking.SettlingTime);
        }
        // The food's name is in both tuples so that a failure tells which one is missing from the
        // pot.
        Assert.All(soup, food => Assert.Equal((food, "pot"), (food, game.Unit(food).Place())));
        // The foods may partly cover one another, so a share of 0.3 is enough for each to count as
        // seen.
        Assert.All(soup, food => Assert.InRange(game.ShownShare(game.Unit(food)), 0.3f, 1));
        Assert.Equal(3, game.TimesHeard(SoundIds.Steam));

        // With three foods inside, the fourth is refused even without the lid. That is the second
        // refusal in this game, after the one by the lidded pot.
        game.Give(potato, Playthrough.Drawn(pot));
        game.Wait(Cooking.SettlingTime);
        Assert.Equal(2, game.TimesHeard(SoundIds.Refuse));
        Assert.NotEqual("pot", potato.Place());
        // A refused potato must come to rest in plain view, not mostly hidden behind the pot.
        Assert.InRange(game.ShownShare(potato), 0.9f, 1);
    }

    [GameFact]
    public void AFullOvenSaysNoWithAShake()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        IKivoUnit oven = game.Unit("oven");
        // None of them makes a dish with another.
        foreach ((string food, string spot) in (ReadOnlySpan<(string, string)>)[("carrot", "left"), ("broccoli", "right"), ("mushroom", "left")])
        {
            // Each spot is half a unit above one of the oven's two points. The mushroom is aimed
            // at the left one, which the carrot already holds.
            game.Give(food, new Spot(oven.Root.Child($"points/{spot}"), new Vector2(0, 0.5f)));
            game.Wait(seconds: 0.1f);
            // Only the third food finds the oven full, so only then is a shake looked for, and it
            // has to be caught before the settling wait ends it.
            if (food == "mushroom")
                Assert.InRange(MathF.Abs(oven.Root.LocalRotation), 2, 10);
            game.Wait(Cooking.SettlingTime);
        }
        Assert.Equal(("oven", "oven"), (game.PlaceOf("carrot"), game.PlaceOf("broccoli")));
        Assert.NotEqual("oven", game.PlaceOf("mushroom"));
        Assert.Equal((1, 0f), (game.TimesHeard(SoundIds.Refuse), oven.Root.LocalRotation));
    }

    [GameFact]
    public void ThePanSizzlesOnTheStoveWhenFoodGoesInAndWhenItIsPutBackOnWithFoodInIt()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        IKivoUnit pan = game.Unit("frying-pan");
        game.Put(pan, onto: "stove");
        game.Give("carrot", Playthrough.Drawn(pan));
        game.Wait(Cooking.SettlingTime);
        Assert.Equal(("frying-pan", 1), (game.PlaceOf("carrot"), game.TimesHeard(SoundIds.Steam)));

        // Off the stove the pan still takes the mushroom but makes no sound, so the count stays at
        // 1.
        game.Put(pan, onto: "pot-stand");
        game.Give("mushroom", Playthrough.Drawn(pan));
        game.Wait(Cooking.SettlingTime);
        Assert.Equal(("frying-pan", 1), (game.PlaceOf("mushroom"), game.TimesHeard(SoundIds.Steam)));
        game.Put(pan, onto: "stove");
        // Putting the pan back sounds once for each food in it: 1 for the carrot earlier, plus 2
        // now for carrot and mushroom, makes 3.
        Assert.Equal(3, game.TimesHeard(SoundIds.Steam));
    }

    [GameTheory]
    [InlineData("coffee-cup", "basin")]
    [InlineData("strawberry", "basin")]
    [InlineData("corn", "frying-pan")]
    public void WhatIsLetGoOverTheSinkOrAPanIsSeenInIt(string thing, string into)
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        game.Put("frying-pan", onto: "stove");
        IKivoUnit unit = game.Unit(thing);
        // The basin is painted on the wall; only the water is drawn with the sink.
        game.Give(unit, into == "basin" ? Spot.At(920, 600) : Playthrough.Drawn(game.Unit(into)));
        game.Wait(Cooking.SettlingTime);

        Assert.Equal(into, unit.Place());
        Assert.InRange(game.ShownShare(unit), 0.6f, 1);
    }

    [GameFact]
    public void FoodIsSeenBehindTheShutMicrowaveDoorAndTheMachinesSayNoToWhatTheyDoNotTake()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        IKivoUnit microwave = game.Unit("microwave"), broccoli = game.Unit("broccoli");
        game.Give(broccoli, Playthrough.Drawn(microwave));
        game.Wait(Cooking.SettlingTime);
        // The first try comes before any tap, so the microwave refuses the broccoli. The same Give
        // succeeds after the tap.
        Assert.Equal(1, game.TimesHeard(SoundIds.Refuse));

        game.Tap("microwave");
        game.Give(broccoli, Playthrough.Drawn(microwave));
        game.Wait(Cooking.SettlingTime);
        Assert.Equal("microwave", broccoli.Place());
        Assert.InRange(game.ShownShare(broccoli), 0.8f, 1);
        game.Tap("microwave");
        game.Wait(seconds: 5);
        // The same share that was at least 0.8 before the second tap must have dropped to 0.2 or
        // less five seconds after it.
        Assert.InRange(game.ShownShare(broccoli), 0, 0.2f);

        game.Give("potato", Playthrough.Drawn(game.Unit("coffee-machine")));
        game.Wait(Cooking.SettlingTime);
        Assert.Equal(2, game.TimesHeard(SoundIds.Refuse));
    }

    [GameFact]
    public void TheCoffeeMachineFillsAnEmptyCupThatIsPutUnderIt()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        Node coffee = game.Unit("coffee-cup").Root.Child("full");
        Assert.False(coffee.Active);
        game.Put("coffee-cup", onto: "coffee-machine");
        // The cup is put under the machine again when it is already full. The sound count of 1
        // below shows that it is not filled a second time.
        game.Put("coffee-cup", onto: "coffee-machine");
        Assert.True(coffee.Active);
        Assert.Equal(1, game.TimesHeard(SoundIds.FillWithWater));
    }

    [GameFact]
    public void UtensilsHangOnTheFreeHookWhereTheyAreLetGoAndNothingElseDoes()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        (IKivoUnit spatula, Node bar) = (game.Unit("spatula"), game.Unit("utensil-bar").Root);
        // Read while the masher still hangs there, because the next line takes it away and frees
        // that hook.
        Vector2 lastHook = game.Unit("masher").PictureCentre();
        game.Put("masher", onto: "work-table");
        Assert.Equal(0, game.Unit("masher").Root.LocalRotation);
        game.Put("sponge", onto: "utensil-bar");
        Assert.NotEqual("utensil-bar", game.PlaceOf("sponge"));

        // Let go on a hook that is taken, it is not carried off to a free one two hooks away.
        game.Put(spatula, new Spot(bar.Child("points/hook-6")));
        Assert.NotEqual("utensil-bar", spatula.Place());
        // The hook was noted as a world position, while a Spot takes an offset within its node,
        // hence ToLocal.
        game.Give(spatula, new Spot(bar, bar.ToLocal(lastHook)));
        game.Wait(Cooking.SettlingTime);
        Assert.Equal(bar.Child("points/hook-8").Position.X, spatula.Root.Position.X, precision: 3);
        Assert.Equal(-90, spatula.Root.LocalRotation);
    }

    [GameFact]
    public void TheMopWipesThePuddleAwayAndTheTapBringsItBack()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        var water = game.Unit("puddle").Root.Require<SpriteRenderer>("water");
        Finger finger = game.Carry(game.PickUp("mop"), "puddle");
        game.Wait(seconds: 1);
        // One second of wiping takes away between 0.2 and 0.4 of the water's alpha, so the further
        // three seconds are enough to bring it to 0.
        Assert.InRange(water.Color.A, 0.6f, 0.8f);
        Assert.Contains(SoundIds.Mop, game.SoundsAudible);
        game.Wait(seconds: 3);
        Assert.Equal(0, water.Color.A, precision: 3);

        // The finger still holds the mop here, so the sound has to stop because the mop left the
        // puddle, not because it was let go.
        game.Carry(finger, "cat");
        game.Wait(seconds: 0.3f);
        Assert.DoesNotContain(SoundIds.Mop, game.SoundsAudible);
        finger.Lift();
        game.Tap("sink");
        game.WaitUntil(() => water.Color.A == 1, within: 3);
    }

    [GameTheory]
    [InlineData("tomato")]
    [InlineData("cheese")]
    public void AnIngredientIsFoodToAPlate(string ingredient)
    {
        using Playthrough game = Cooking.InKitchenWithOpenFridge();
        var placer = game.Unit(ingredient).RequireLayer<KivoPlacerKivoFood>();
        // Pins the placer type first, so that the Put below proves the plate accepts a placer of
        // this very type.
        Assert.Equal(EPlacerType.RoleRelatedPlacer, placer.PlacerType);

        game.Put(ingredient, onto: "plate");

        Assert.Equal("plate", game.PlaceOf(ingredient));
    }

    [GameFact]
    public void WaterFromTheTapIsNotWipedAwayByAWipeThatCameJustBefore()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        var water = game.Unit("puddle").Root.Require<SpriteRenderer>("water");

        WBEGameEvent.WIPE_KITCHEN_WATER_DIRT.Send();
        // One frame runs between the two events so that the wipe is already handled when the water
        // comes. A wipe that went on fading afterwards would leave the alpha below 1.
        game.Step();
        WBEGameEvent.KITCHEN_STOPCOCK_HAS_WATER.Send();
        game.Wait(seconds: 1);

        Assert.Equal(1, water.Color.A);
    }

    [GameFact]
    public void ADishOnAPlateGoesThroughTheHatchAndIsEaten()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        IKivoUnit pie = game.Cook("apple", onto: "dough"), plate = game.Unit("plate");
        game.Put(pie, onto: "plate");
        game.Put(plate, onto: "hatch");
        // The position is local to the plate's parent, so it can be compared after the change of
        // room to show that the plate did not shift on the hatch.
        Vector3 place = plate.Root.LocalPosition;

        game.GoTo(Room.DiningRoom);
        // The hatch is looked up again after the change of room, and the plate must be held by the
        // very unit found there.
        Assert.Same(game.Unit("hatch"), plate.Container()?.Outermost());
        Assert.Equal(place, plate.Root.LocalPosition);
        game.Put(pie, game.Mouth("Finn"));
        game.Wait(seconds: 1);
        Assert.True(pie.ifDisposed);

        game.GoTo(Room.Kitchen);
        Assert.Equal("hatch", game.PlaceOf("plate"));
    }
}
