/*
 * Plays with the dining room's food, dishes and piano by dragging and tapping, then asks where
 * things ended up and what state they are in. HoldOver and Carry return a finger that is still
 * down, so a test can look before it lifts, while Put drops the thing and waits for it to settle.
 * Several tests depend on the state that a new room starts with, such as orange in the mixer and
 * the cloche over the roast.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Dining;

public class DiningRoomTests
{
    [GameTheory]
    [InlineData("grapes", Juice.Grape, "juice-cup")]
    [InlineData("pear", Juice.Pear, "juice-glass")]
    public void JuiceIsMadePouredAndDrunk(string fruit, int juice, string cupName)
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var bottle = game.Unit("juice-bottle").RequireLayer<KivoDraggerMixerCup>();
        var cup = game.Unit(cupName).RequireLayer<KivoDraggerJuiceCup>();
        Finger finger = game.HoldOver(cupName, game.Mouth("Finn"));
        // An empty cup at the mouth stays as it is. The same finger then carries it to the shelf,
        // so it is not let go over Finn.
        Assert.Equal(KivoDraggerWaterContainer.EWaterState.Empty, cup.WaterState);
        game.Carry(finger, "cup-shelf").Lift();

        game.HoldOver(fruit, "mixer").Lift();
        // Letting go of the fruit changes the bottle under the mixer and sends the fruit to the
        // juice bar.
        Assert.Equal((juice, "juice-bar"), (bottle.CurFruitId, game.PlaceOf(fruit)));
        Assert.Equal(1, game.TimesHeard(SoundIds.BlendJuice));

        // The bottle pours at a point that lies ValidateOffset away from it, so it is held that
        // much short of the cup. With an offset of (1, 2) and a cup at (5, 0), it is held at (4,
        // -2).
        game.HoldOver("juice-bottle", Spot.On(cup).Moved(-bottle.ValidateOffset.XY())).Lift();
        Assert.Equal((KivoDraggerWaterContainer.EWaterState.Full, juice), (cup.WaterState, cup.CurJuiceId));

        game.HoldOver(cupName, game.Mouth("Finn")).Lift();
        Assert.Equal((KivoDraggerWaterContainer.EWaterState.Empty, Juice.None), (cup.WaterState, cup.CurJuiceId));
    }

    [GameFact]
    public void TheMixerTakesOnlyFruitThatIsLetGoIntoIt()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var mixer = game.Unit("mixer").RequireLayer<KivoHolderFruitMixer>();
        IKivoUnit kiwi = game.Unit("kiwi");
        // Held over the mixer for a second without letting go, which must change nothing.
        Finger finger = game.Carry(game.PickUp(kiwi), Playthrough.Drawn(mixer).ForThePicture()).Hold(1);
        Assert.Equal(Juice.Orange, mixer.CurFruitIngredient);

        game.Carry(finger, "floor").Lift();
        game.Wait(seconds: 1.5f);
        Assert.Equal(Juice.Orange, mixer.CurFruitIngredient);
        Assert.NotEqual("juice-bar", kiwi.Place());
        // The kiwi must also still be in view, not hidden as if it had been used.
        Assert.True(game.ShownShare(kiwi) > 0.9f);

        game.Give(kiwi, Playthrough.Drawn(mixer));
        game.Wait(seconds: 1.5f);
        Assert.Equal((Juice.Kiwi, "juice-bar"), (mixer.CurFruitIngredient, kiwi.Place()));
        // A single sound shows that hovering did not start the blender.
        Assert.Equal(1, game.TimesHeard(SoundIds.BlendJuice));
    }

    [GameFact]
    public void TheBottleHasTheColourOfTheJugWheneverItStandsUnderIt()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var bottle = game.Unit("juice-bottle").RequireLayer<KivoDraggerMixerCup>();
        // The bottle has to be away when the juice changes, to show that it keeps its orange until
        // it returns.
        game.Put("juice-bottle", onto: "floor");
        game.HoldOver("kiwi", "mixer").Lift();
        Assert.Equal(Juice.Orange, bottle.CurFruitId);

        game.Put("juice-bottle", onto: "mixer");
        Assert.Equal(Juice.Kiwi, bottle.CurFruitId);
        // Leaving the room and coming back must not reset the bottle to what it started with.
        game.GoTo(Room.Kitchen);
        game.GoTo(Room.DiningRoom);
        Assert.Equal(Juice.Kiwi, bottle.CurFruitId);
    }

    [GameFact]
    public void PlatesAndBowlsTakeFoodAndOneMoreOfTheirOwnKind()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        (string Thing, string Onto, bool Taken)[] drops =
        [
            ("watermelon", "spare-bowl", true),
            ("teddy", "right-plate", false),
            ("spare-bowl", "right-plate", false),
            ("spare-bowl", "bowl", true),
            ("right-plate", "left-plate", true),
        ];
        // The order matters, as each drop starts from where the last one left things: the spare
        // bowl already holds the watermelon when it goes into the other bowl.
        foreach ((string thing, string onto, bool taken) in drops)
        {
            game.Put(thing, onto);
            // The name stands on both sides so that a failure says which thing it was.
            Assert.Equal((thing, taken), (thing, game.PlaceOf(thing) == onto));
            // Clears a refused thing away, so that it cannot get in the way of the next drop.
            if (!taken)
                game.Put(thing, onto: "floor");
        }

        Assert.Equal(game.Unit("left-plate").Root.Child("plateroot").Position, game.Unit("right-plate").Root.Position);
        game.Put("cupcake", onto: "left-plate");
        // A plate that carries another plate no longer takes food itself.
        Assert.NotEqual("left-plate", game.PlaceOf("cupcake"));
    }

    [GameFact]
    public void TheClocheHidesTheRoastAndTheTrayTiltsItsThreeMacaroons()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Node roast = game.Unit("roast-chicken").Root;
        Assert.False(roast.ActiveInHierarchy);
        // The roast is hidden under the cloche, so the cloche must come off before it can be
        // dragged.
        game.Put("cloche", onto: "floor");
        game.Put("roast-chicken", game.Mouth("Mina"));
        game.Wait(seconds: 1);
        // Once eaten, the roast comes back to its own plate, where the cloche can hide it again.
        Assert.Equal("round-plate", game.PlaceOf("roast-chicken"));
        game.Put("cloche", onto: "platter");
        Assert.False(roast.ActiveInHierarchy);

        game.Put("jelly", onto: "macaroon-tray");
        Assert.NotEqual("macaroon-tray", game.PlaceOf("jelly"));
        // Frees a place on the tray, and the cupcake that takes it gets the tilt.
        game.Put("macaroon-lemon", onto: "sill");
        game.Put("cupcake", onto: "macaroon-tray");
        Assert.Equal(-8, game.Unit("cupcake").Root.LocalRotation, precision: 2);
    }

    [GameFact]
    public void AnEatenGingerbreadManIsBackInTheJarUnderItsLid()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Put("biscuit-jar-lid", onto: "floor");
        // Drag does not wait as Put does, so the lid is back on the jar before the gingerbread man
        // has had time to return.
        game.Drag("gingerbread", game.Mouth("Mina"));
        game.Put("biscuit-jar-lid", onto: "biscuit-jar");
        game.Wait(seconds: 1);
        Assert.Equal("biscuit-jar", game.PlaceOf("gingerbread"));
        // He is in the jar but switched off, because the lid covers him.
        Assert.False(game.Unit("gingerbread").Root.Active);
    }

    [GameFact]
    public void NotesRiseFromThePianoForTenSecondsAfterTheFirstTap()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var notes = game.Unit("piano").Root.Require<ParticleSystem>("letter");
        game.Tap("piano");
        game.Wait(seconds: 9);
        Assert.True(notes.ParticleCount > 0);
        Assert.Contains("piano", game.ClipsPlayed);
        game.Tap("piano");
        // This is 10.1 seconds after the first tap but 1.1 after the second, so the second tap
        // must not have started the ten seconds again.
        game.Wait(seconds: 1.1f);
        Assert.False(notes.IsPlaying);
    }
}
