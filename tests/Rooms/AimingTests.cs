/*
 * Lets go of things at or a little beside a villager's mouth, head or hand and checks that they
 * are eaten, taken or laid down in sight. The usual path is to open a room, fetch the villager
 * with Bring where the room may have none, aim at a spot, wait for the thing to settle and then
 * ask where it lies. NearMisses supplies the offsets where several aims are tried in turn, and
 * AssertInFront holds the rules for what is not taken.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

// A child aims the picture of a thing at the picture of its target, a little off as often as not, and must not lose it.
public class AimingTests
{
    /// <summary>Pixels of the screen: right for x, down for y.</summary>
    static readonly (float X, float Y)[] NearMisses = [(0, 0), (0, -30), (0, 30), (-30, 0), (30, 0)];

    [GameTheory]
    [InlineData(Room.DiningRoom, "Mina", "croissant")]
    [InlineData(Room.Clinic, "Bo", "banana")]
    [InlineData(Room.Clinic, "Bo", "juice-box")]
    public void FoodWhosePictureCoversTheDrawnMouthIsEatenAimedALittleOffEitherWay(Room room, string villager, string food)
    {
        using var game = Playthrough.InRoom(room);
        Bring(game, villager);
        foreach ((float x, float y) in NearMisses)
        {
            // Counted anew before each try, because the total grows: after two meals the third try
            // expects 3. The same food is given five times, so it has to be back within the two
            // seconds.
            int eaten = game.TimesHeard(SoundIds.Eat);
            game.Give(food, game.Mouth(villager).Nudged(x, y));
            game.Wait(seconds: 2);
            Assert.Equal(((x, y), eaten + 1), ((x, y), game.TimesHeard(SoundIds.Eat)));
        }
    }

    [GameTheory]
    [InlineData(Room.DiningRoom, "Mina", "croissant", 0, -130)]
    [InlineData(Room.DiningRoom, "Finn", "spoon", 0, -150)]
    [InlineData(Room.PetHouse, "Ada", "milk", -20, -60)]
    [InlineData(Room.Greenhouse, "Theo", "bouquet", 0, -40)]
    public void WhatAVillagerDoesNotTakeLandsAtTheirFeetInFrontWhereItCanBeSeen(
        Room room, string villager, string thing, float x, float y)
    {
        using var game = Playthrough.InRoom(room);
        game.Give(thing, game.Head(villager).Nudged(x, y));
        game.Wait(seconds: 2);

        IKivoUnit given = game.Unit(thing), figure = game.Unit(villager);
        // A thing in a villager's hands has that villager's name in lower case as its place, mina
        // for Mina, so this rules out that it was taken.
        Assert.NotEqual(villager.ToLowerInvariant(), game.PlaceOf(thing));
        Assert.Equal(0, game.TimesHeard(SoundIds.Eat));
        AssertInFront(game, given, figure);
    }

    [GameFact]
    public void ABowLetGoOnTheUnicornsHeadLandsInFrontOfIt()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        game.Tap("curtain");
        game.Wait(seconds: 1);
        IKivoUnit unicorn = game.Unit("rainbow-horse");
        Rect picture = Playthrough.PictureOf(unicorn.Root);
        // Picture sizes are in world units, as Moved expects, so the aim stays a quarter of the
        // picture up and to the side whatever the horse's size.
        game.Give("bow", Playthrough.Drawn(unicorn).Moved(new Vector2(picture.Width / 4, picture.Height / 4)));
        game.Wait(seconds: 2);
        AssertInFront(game, game.Unit("bow"), unicorn);
    }

    [GameTheory]
    [InlineData(Room.DiningRoom, "Finn", "spoon")]
    [InlineData(Room.DiningRoom, "Mina", "cupcake")]
    [InlineData(Room.Greenhouse, "Theo", "moustache")]
    [InlineData(Room.DivinationRoom, "Luna", "party-mask")]
    [InlineData(Room.DivinationRoom, "Luna", "card-fan")]
    public void AHandThatIsHeldOutForAThingTakesItWhenItIsLetGo(Room room, string villager, string thing)
    {
        using var game = Playthrough.InRoom(room);
        Bring(game, villager, onto: Spot.At(1620, 1000));
        // Where the hands are seen before anything comes near them.
        Spot[] hands = [game.Hand(villager, left: true), game.Hand(villager, left: false)];
        foreach ((bool left, Spot hand) in new[] { true, false }.Zip(hands))
        {
            foreach ((float x, float y) in NearMisses)
            {
                // From the second try on, the thing starts in the villager's hand, where the last
                // one left it, and has to be taken out and given back.
                IKivoUnit given = game.Unit(thing);
                Finger finger = game.Carry(game.PickUp(given), hand.Nudged(x, y));
                finger.Hold(0.3f);
                finger.Lift();
                game.Wait(seconds: 1);

                KivoHolderRoleNew holder = game.Villager(villager);
                // PlaceOf names the villager and not the hand; left, x and y only tell which try
                // failed.
                Assert.Equal((left, x, y, villager.ToLowerInvariant()), (left, x, y, game.PlaceOf(thing)));
                Assert.True(game.ShownShare(given) > 0.8f, $"{thing} is hidden in the hand");
            }
        }
    }

    [GameTheory]
    [InlineData(Room.DiningRoom, "Finn", "spoon", true)]
    [InlineData(Room.DiningRoom, "Finn", "spoon", false)]
    [InlineData(Room.DivinationRoom, "Luna", "party-mask", true)]
    [InlineData(Room.DivinationRoom, "Luna", "card-fan", false)]
    public void AnArmRaisedForAThingIsAPromiseToTakeItThere(Room room, string villager, string thing, bool left)
    {
        // Where the middle of a thing's picture is held, in world units from the hand as it hangs, outwards and up: clear of the
        // chair beside Finn, which would take what is let go over it.
        (float Out, float Up)[] heldAt = [(0, 1.75f), (0, 1), (0, 0.5f), (0, 2.5f), (-0.8f, 1), (1.2f, 0), (-1.2f, 0), (0.6f, -0.6f)];
        using var game = Playthrough.InRoom(room);
        Bring(game, villager, onto: Spot.At(1620, 1000));
        IKivoUnit given = game.Unit(thing), home = given.Container()!;
        // The hand at rest, read before anything is carried; a raised arm is recognised by its
        // distance from here.
        Vector2 hanging = game.Hand(villager, left).World;
        int raised = 0;
        foreach ((float outwards, float up) in heldAt)
        {
            // Outwards is towards negative x for the left hand, so 1.2 becomes -1.2 there and
            // stays 1.2 for the right.
            Finger finger = game.Carry(game.PickUp(given), game.Hand(villager, left).Moved(new Vector2(left ? -outwards : outwards, up)));
            finger.Hold(0.3f);
            // Measured while the finger still holds the thing, since this is the promise that
            // letting go must keep.
            bool armUp = Vector2.Distance(game.Hand(villager, left).World, hanging) > 0.1f;
            finger.Lift();
            game.Wait(seconds: 1);

            raised += armUp ? 1 : 0;
            if (armUp)
            {
                Assert.Equal((outwards, up, villager.ToLowerInvariant()), (outwards, up, game.PlaceOf(thing)));
                Assert.True(game.ShownShare(given) > 0.8f, $"the {thing} is hidden in the hand at ({outwards}, {up})");
            }
            // Back home after each try, so that the hand is empty and hangs down again before the
            // next aim is taken from it.
            game.Drag(given, onto: home);
            game.Wait(seconds: 1);
            Assert.Equal(home.KivoUnitCfg.unitName, game.PlaceOf(thing));
        }
        // With eight places the arm must rise at three to six of them, so neither an arm that
        // never moves nor one that rises for anything passes.
        Assert.InRange(raised, 3, heldAt.Length - 2);
    }

    [GameFact]
    public void NothingGivenToSomeoneSittingUnseatsThem()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Drag("Luna", onto: "left-armchair");
        Assert.Equal(("left-armchair", true), (game.PlaceOf("Luna"), game.BodyOf("Luna").ifSeated));

        foreach (string thing in new[] { "moon-cup", "rose-cup" })
        {
            game.Give(thing, game.Mouth("Luna"));
            game.Wait(seconds: 2);
            Assert.Equal(("left-armchair", true), (game.PlaceOf("Luna"), game.BodyOf("Luna").ifSeated));
            Assert.NotEqual("left-armchair", game.PlaceOf(thing));
            Assert.True(game.ShownShare(game.Unit(thing)) > 0.9f, $"{thing} is out of sight");
        }

        game.Give("fish-dish", game.Head("Luna").Nudged(0, -60));
        game.Wait(seconds: 2);
        Assert.Equal(("left-armchair", true), (game.PlaceOf("Luna"), game.BodyOf("Luna").ifSeated));
        // Compared with the armchair she sits in, not with Luna herself.
        AssertInFront(game, game.Unit("fish-dish"), game.Unit("left-armchair"));

        game.Give("blueberry-cake", game.Mouth("Luna"));
        game.Wait(seconds: 2);
        // The count runs from the start of the test, so 1 also shows that the cups and the dish
        // were not eaten.
        Assert.Equal((1, "left-armchair"), (game.TimesHeard(SoundIds.Eat), game.PlaceOf("Luna")));

        // Another villager is the exception: Otis gets the chair and Luna loses her seat.
        game.Give("Otis", Playthrough.Drawn(game.Unit("Luna")));
        game.Wait(seconds: 1);
        Assert.Equal("left-armchair", game.PlaceOf("Otis"));
        Assert.False(game.BodyOf("Luna").ifSeated);
    }

    /// <summary>Brings a villager into a room that has none, onto its floor in the middle of the screen or at a place given.</summary>
    static void Bring(Playthrough game, string villager, Spot? onto = null)
    {
        // A villager who is already in the room stays put, even when a place was given.
        if (game.Units(villager).Count == 0)
            game.PullFromBar(villager, onto: onto ?? Spot.At(960, 960));
    }

    static void AssertInFront(Playthrough game, IKivoUnit thing, IKivoUnit figure)
    {
        // Y falls towards the viewer, and lying level with the feet is not enough here.
        Assert.True(thing.TrsDropRoot.Position.Y < figure.TrsDropRoot.Position.Y, "it lies behind the feet");
        Assert.True(thing.RenderOrder.OrderMin > figure.RenderOrder.OrderMax, "it is drawn behind");
        // A child looks for it where it landed, which may be at a side of the screen.
        game.BringIntoView(Playthrough.Drawn(thing));
        Assert.True(game.ShownShare(thing) > 0.9f, $"only {game.ShownShare(thing):P0} of it can be seen, hidden by {Playthrough.Hiders(thing)}");
    }
}
