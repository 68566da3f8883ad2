/*
 * Plays the potion room: fires, cauldron, mortar, plants, fireflies and clocks. Most gadgets take
 * something held over them, so many tests go through Offer, which holds, lets go and waits, and
 * then check both the gadget and where the thing ended up. Each test has its own playthrough, and
 * the static members keep no changing state: Diamonds is a list of names and Crackle looks up its
 * sound at each use. Timings are traced in game seconds, so the waits and the limits they test
 * have to be changed together.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Manor;

public class PotionRoomTests
{
    /// <summary>
    /// Which diamond a plant gives is left open, so the tests search for all four names together
    /// and count what they find.
    /// </summary>
    static readonly string[] Diamonds = ["blue-diamond", "ruby", "emerald", "topaz"];

    /// <summary>
    /// Single throws unless exactly one sound has the fire's id, so this can be read only while
    /// that sound is in the dictionary, and it also catches a second crackle started beside the
    /// first.
    /// </summary>
    static AudioClipBase Crackle => Modules.Audio.AudioDict.Values.Single(sound => sound.Index.AudioCfgID == SoundIds.Fire);

    [GameFact]
    public void PowderColoursTheFireAndGoesBackToTheMantelButOnlyWhileItBurns()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        Node fireplace = game.Unit("fireplace").Root;
        var flames = fireplace.Require<ParticleSystem>("fire");
        var dragon = fireplace.Require<SpriteRenderer>("photo");
        // Kept from before the powder, to show that the dragon's picture changes with the flames.
        Sprite? orangeDragon = dragon.Sprite;
        Color blue = Color.FromBytes(89, 194, 209);

        Offer(game, "blue-powder", "fireplace");
        Assert.Equal(blue, flames.StartColor);
        Assert.NotEqual(orangeDragon, dragon.Sprite);
        Assert.Equal("mantel", game.PlaceOf("blue-powder"));

        // Puts the fire out, so that the next powder meets a cold fireplace.
        game.Tap("fireplace");
        Offer(game, "pink-powder", "fireplace");
        // The flames keep the blue of the last powder although pink was offered, no particles are
        // left, and the dragon is hidden.
        Assert.Equal((blue, 0, false), (flames.StartColor, flames.ParticleCount, dragon.Node.Active));
        // A powder that is not used is not carried home either; it drops to the floor.
        Assert.Equal("floor", game.PlaceOf("pink-powder"));
    }

    [GameFact]
    public void ALogMakesTheFireBurnUpForThreeSecondsOrUntilItIsPutOut()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        var flames = game.Unit("fireplace").Root.Require<ParticleSystem>("fire");

        Offer(game, "oak-log", "fireplace");
        Offer(game, "birch-log", "fireplace");
        // About 3.5 seconds after the first log but only 2.5 after the second, so the fire is
        // still high only because the second log started the three seconds anew.
        game.Wait(seconds: 1.5f);
        Assert.Equal((0.75f, 1.4f), (flames.StartLifetime, Crackle.Pitch));
        // Now about 3.5 seconds after the second log, past its three seconds, so flames and pitch
        // are back to normal.
        game.Wait(seconds: 1);
        Assert.Equal((0.5f, 1f), (flames.StartLifetime, Crackle.Pitch));

        Offer(game, "oak-log", "fireplace");
        // Comes within a second of the log, so only putting the fire out can explain the normal
        // values.
        game.Tap("fireplace");
        Assert.Equal((0.5f, 1f), (flames.StartLifetime, Crackle.Pitch));
    }

    [GameFact]
    public void TheCrackleFollowsTheFiresAndStaysInTheRoom()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        game.Tap("fireplace");
        game.Tap("flask-burner");
        game.Tap("bottle-shelf");
        // With two fires out, a third of the crackle's full volume is left.
        Assert.Equal(1 / 3f, Crackle.Volume, 0.01f);
        game.WaitUntil(() => game.SoundsAudible.Contains(SoundIds.Fireflies), within: 6);

        game.GoTo(Room.DrawingRoom);
        // As long as the fireflies were given to be heard above, so one that went on sounding from
        // the room left behind would show up.
        game.Wait(seconds: 6);
        Assert.Empty(game.SoundsAudible.Intersect([SoundIds.Fire, SoundIds.Fireflies, SoundIds.BottlesBubbling]));

        game.GoTo(Room.PotionRoom);
        // The fires that were put out stay out across the visit and the volume still matches them,
        // whereas the bubbling bottles have stopped.
        Assert.Equal(1 / 3f, Crackle.Volume, 0.01f);
        Assert.DoesNotContain(SoundIds.BottlesBubbling, game.SoundsAudible);
        Assert.False(game.Unit("fireplace").Root.Require<ParticleSystem>("fire").IsPlaying);
        Assert.False(game.Unit("flask-burner").Root.Require<ParticleSystem>("fire").IsPlaying);
    }

    [GameFact]
    public void IngredientsColourTheBrewAndTheSceptreConjuresOneThingEveryTwoSecondsUpToTen()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        var pot = game.Unit("cauldron").RequireLayer<KivoHolderMedicinePot>();
        game.Tap("cauldron");
        game.Step();
        Assert.Contains(SoundIds.OwlHoot, game.SoundsPlayed);

        // An ingredient colours the brew and returns to its shelf; it does not join the things
        // floating in the pot.
        Offer(game, "dewdrop", "cauldron");
        Assert.Equal(Color.FromBytes(48, 193, 255), pot.Root.Require<SpriteRenderer>("liquid").Color);
        Assert.Equal("lower-shelf", game.PlaceOf("dewdrop"));

        // One thing after 1.5 seconds and two after 3. The finger must stay down throughout, since
        // the same hold is continued below.
        Finger finger = game.HoldOver("sceptre", "cauldron", seconds: 1.5f);
        Assert.Single(pot.ContainedUnits);
        finger.Hold(seconds: 1.5f);
        // Counts different positions, so two things conjured on top of each other would count as
        // one and fail.
        Assert.Equal(2, pot.ContainedUnits.Values.DistinctBy(brewed => brewed.Root.Position).Count());
        // Brings the hold to 28 seconds, enough for 14 things at one every two seconds, so the ten
        // found are a limit.
        finger.Hold(seconds: 25).Lift();
        game.Wait(seconds: 1);
        Assert.Equal(10, pot.ContainedUnits.Count);

        IKivoUnit newest = pot.ContainedUnits.Values.Last();
        game.Drag(newest, onto: Spot.At(2400, 900));
        // A conjured thing can be taken out and put down like any other.
        Assert.Equal("floor", newest.Place());
    }

    /// <summary>What a child lets go into the brew floats there, each thing beside the last and none out of sight.</summary>
    [GameFact]
    public void ThingsLetGoIntoTheCauldronFloatSideBySideWhereEachCanBeSeen()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        string[] things = ["funnel", "blue-powder", "ladle", "garlic", "spell-book", "hourglass"];
        foreach (string thing in things)
        {
            // All six are aimed at the same picture of the cauldron, so spreading them out is left
            // to the pot.
            game.Give(thing, Playthrough.Drawn(game.Unit("cauldron")));
            game.Wait(seconds: 1);
            // The name stands on both sides only so that a failure tells which thing it was.
            Assert.Equal((thing, "cauldron"), (thing, game.PlaceOf(thing)));
        }
        // Checked once all six are in, because a later thing could cover one that was in plain
        // sight before.
        Assert.All(things, thing => Assert.True(game.ShownShare(game.Unit(thing)) > 0.5f,
            $"only {game.ShownShare(game.Unit(thing)):P0} of the {thing} shows"));
    }

    [GameFact]
    public void HerbsAreGroundIntoSoupUntilTheTrayHoldsTwenty()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        var tray = game.Unit("soup-tray").RequireLayer<KivoHolderHerbsoupArea>();
        for (int soups = 1; soups <= 20; soups++)
        {
            Offer(game, "lavender", "mortar");
            // The herb is back on its shelf after each round, which is what lets one sprig of
            // lavender serve twenty times.
            Assert.Equal((soups, "herb-shelf"), (tray.ContainedUnits.Count, game.PlaceOf("lavender")));
        }

        Finger finger = game.HoldOver("mint", "mortar");
        // With the tray full the mortar does not take the mint: it stays in the finger and the
        // count stays at 20.
        Assert.Equal(game.Unit("mint"), game.CarriedBy(finger));
        Assert.Equal(20, tray.ContainedUnits.Count);
    }

    [GameFact]
    public void EachBottleCanBePulledFromTheShelfAndOnlyATapMakesThemBubble()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        string[] bottles = ["gourd", "tall", "star", "heart", "round", "cone"];
        foreach ((int index, string bottle) in bottles.Index())
        {
            // The parts of the shelf are named from "1", the index starts at 0. The bottles land
            // 80 apart, from 2400 to 2800.
            game.Carry(game.PickUp("bottle-shelf", $"{index + 1}"), Spot.At(2400 + 80 * index, 900)).Lift();
            Assert.Equal("floor", game.PlaceOf($"{bottle}-potion"));
        }
        // Six bottles have been touched and pulled by now, and none of that may have counted as a
        // tap on the shelf.
        Assert.DoesNotContain(SoundIds.BottlesBubbling, game.SoundsPlayed);

        game.Tap("bottle-shelf");
        game.Step();
        Assert.Contains(SoundIds.BottlesBubbling, game.SoundsAudible);
        game.Tap("bottle-shelf");
        game.Step();
        Assert.DoesNotContain(SoundIds.BottlesBubbling, game.SoundsAudible);
    }

    [GameTheory]
    [InlineData("snapping-plant")]
    [InlineData("bell-plant")]
    public void APlantThatIsFedThePumpkinGivesADiamondThatCanBePickedUp(string plant)
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        game.Drag("pumpkin", onto: plant);
        game.Wait(seconds: 3);

        // Exactly one diamond of any kind, so neither a missing one nor a second one passes.
        IKivoUnit diamond = Assert.Single(Diamonds.SelectMany(game.Units));
        Assert.Equal("floor", diamond.Place());
        Assert.Equal(diamond, game.CarriedBy(game.PickUp(diamond)));
        // The pumpkin has to be whole again after being eaten, at its full scale.
        Assert.Equal(Vector3.One, game.Unit("pumpkin").Root.LocalScale);
    }

    /// <summary>
    /// A child puts a dewdrop just where the plant's diamonds come down, and feeds it again: the new diamond comes down beside
    /// the dewdrop rather than over it, and both can be seen.
    /// </summary>
    [GameFact]
    public void APlantsDiamondComesDownWhereItHidesNothingThatAChildPutThere()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        Node room = KivoInteractManager.Instance.ShownScene.KivoScene;
        game.Drag("pumpkin", onto: "snapping-plant");
        game.Wait(seconds: 3);
        IKivoUnit first = Assert.Single(Diamonds.SelectMany(game.Units));
        (Vector2 picture, Vector2 feet) = (first.PictureCentre(), first.Root.Position.XY());
        // Moves the first diamond aside, so that the landing place is free for the dewdrop.
        game.Give(first, new Spot(room, room.ToLocal(picture + new Vector2(4, 0))));
        IKivoUnit dewdrop = game.Unit("dewdrop");
        // Give aims the middle of the picture, but the dewdrop's root has to land on the diamond's
        // old spot, so the difference is added. With the spot at (10, 2) and the middle 0.5 above
        // the root, the aim is (10, 2.5).
        game.Give(dewdrop, new Spot(room, room.ToLocal(feet + dewdrop.PictureCentre() - dewdrop.Root.Position.XY())));
        game.Wait(seconds: 1.5f);
        // Makes sure that the dewdrop really stands where the diamond came down; otherwise the
        // rest would prove nothing.
        Assert.Equal(("floor", feet.X), (dewdrop.Place(), dewdrop.Root.Position.X));

        game.Drag("pumpkin", onto: "snapping-plant");
        game.Wait(seconds: 3);

        IKivoUnit second = Assert.Single(Diamonds.SelectMany(game.Units), diamond => diamond != first);
        foreach (IKivoUnit thing in (IKivoUnit[])[dewdrop, second])
        {
            // Each thing is brought into view before its share is measured, so that the edge of
            // the screen does not count as hiding it.
            game.BringIntoView(new Spot(thing.Root, thing.Root.ToLocal(thing.PictureCentre())));
            game.Step();
            // The limit comes from the game's own constant, so the test follows if that is
            // changed.
            Assert.True(game.ShownShare(thing) >= 1 - KivoDropperCatcherBehaviourDecoratorBase.MostHidden,
                $"{Playthrough.Name(thing)} {game.ShownShare(thing):P0} shows: {Playthrough.Hiders(thing)}");
        }
    }

    [GameFact]
    public void APlantFinishesItsMealWhileTheRoomIsLeftAndEatsAgainAfterwards()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        // Taken from the game before the first meal, as the place the pumpkin must return to.
        string? home = game.PlaceOf("pumpkin");
        for (int meals = 1; meals <= 2; meals++)
        {
            game.Drag("pumpkin", onto: "snapping-plant");
            game.Open(Room.DrawingRoom);
            game.Wait(seconds: 3);
            // While another room is open the search finds no diamonds, so they can be counted only
            // after going back.
            Assert.Empty(Diamonds.SelectMany(game.Units));
            game.Open(Room.PotionRoom);

            // One diamond after the first meal and two after the second: the earlier one is kept
            // across visits.
            Assert.Equal(Enumerable.Repeat("floor", meals), Diamonds.SelectMany(game.Units).Select(diamond => diamond.Place()));
            Assert.Equal((home, Vector3.One), (game.PlaceOf("pumpkin"), game.Unit("pumpkin").Root.LocalScale));
            // The plant is back in its resting clip, without which the second round could not feed
            // it.
            Assert.Equal("hd", game.ArmatureOf("snapping-plant").CurrentClip);
        }
    }

    [GameFact]
    public void TheGhostPeepsOutOnceHoweverOftenTheCurtainIsTapped()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        Node ghost = game.Unit("curtain-ghost").Root.Child("ghost");
        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap("curtain-ghost");
            game.Wait(seconds: 4);
            Assert.Equal(0.66f, ghost.LocalPosition.X, 0.01f);
            // Tapped while the ghost is out. It must still be back at -0.2 about 7.2 seconds after
            // the first tap, so this tap does not prolong the visit.
            game.Tap("curtain-ghost");
            game.Wait(seconds: 3.2f);
            Assert.Equal(-0.2f, ghost.LocalPosition.X, 0.01f);
        }
    }

    [GameFact]
    public void FirefliesLightUpAroundTheRoomAndDriftTheWayTheyFace()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        Node swarm = game.Unit("fireflies").Root;
        var room = Rect.Enclosing(swarm.Child("tl").LocalPosition.XY(), swarm.Child("br").LocalPosition.XY());
        // Holds the fireflies now in the air, by node, since a node is used again for later
        // flights.
        Dictionary<Node, (Vector3 Start, Vector3 Last, float Facing)> lit = [];
        List<(Vector3 Start, Vector3 End, float Facing)> flights = [];
        // Closes a flight. Remove fails for a firefly that was not lit, so calling this for a dark
        // one adds nothing.
        void Land(Node fly)
        {
            if (lit.Remove(fly, out var flown))
                flights.Add((flown.Start, flown.Last, flown.Facing));
        }
        game.Stepped += () =>
        {
            foreach (Node fly in swarm.Child("flies").Children)
            {
                // A firefly that lands and lights up again at once starts at another height.
                if (!fly.Active || (lit.TryGetValue(fly, out var flying) && fly.LocalPosition.Y != flying.Start.Y))
                    Land(fly);
                // The first sighting sets start, end and facing together; later steps move only
                // the end.
                if (fly.Active)
                    lit[fly] = lit.TryGetValue(fly, out flying) ? flying with { Last = fly.LocalPosition }
                        : (fly.LocalPosition, fly.LocalPosition, fly.LocalScale.X);
            }
        };
        game.Wait(seconds: 60);

        // Flights still under way when the minute ends are not among these, as only landing adds
        // them.
        Assert.InRange(flights.Count, 8, 60);
        Assert.Equal([-1, 1], flights.Select(flight => flight.Facing).Distinct().Order());
        Assert.All(flights, flight =>
        {
            Assert.True(room.Contains(flight.Start.XY()), $"a firefly lit up outside the room at {flight.Start}");
            // Multiplying by the facing makes forward positive: from 3 to 1.5 facing -1 gives 1.5.
            // A firefly drifting backwards gives a negative number and fails.
            Assert.InRange((flight.End.X - flight.Start.X) * flight.Facing, 0.99f, 2.01f);
            // Height stays the same within a flight; the handler above relies on this to tell a
            // new flight from the old one.
            Assert.Equal(flight.Start.Y, flight.End.Y);
        });
    }

    [GameFact]
    public void TheWallOfClocksTellsOtherTimesOnEveryVisitButNeverTicks()
    {
        using var game = Playthrough.InRoom(Room.PotionRoom);
        IEnumerable<Node> faces = game.Unit("clocks").Root.Child("clock").Children;
        // Collected once and read on all visits, so the comparison is between the same hands.
        Node[] hands = [.. faces.SelectMany(face => new[] { face.Child("h"), face.Child("m") })];
        // Builds a new array at each call, so the angles kept from earlier visits do not change
        // with the hands.
        float[] Times() => [.. hands.Select(hand => hand.LocalRotation)];
        List<float[]> visits = [Times()];
        game.Wait(seconds: 5);
        Assert.Equal(visits[0], Times());
        for (int visit = 1; visit <= 2; visit++)
        {
            game.GoTo(Room.DrawingRoom);
            game.GoTo(Room.PotionRoom);
            visits.Add(Times());
            // Compares each visit with the one just before it.
            Assert.NotEqual(visits[^2], visits[^1]);
        }
        Assert.All(visits.SelectMany(angles => angles), angle => Assert.InRange(angle, 1, 359));
    }

    /// <summary>Holds something over a gadget for long enough to be noticed, lets go, and waits for things to settle.</summary>
    static void Offer(Playthrough game, string name, Spot gadget)
    {
        // Together with the wait this takes about one second, which the test of the logs counts
        // on.
        game.HoldOver(name, gadget, seconds: 0.2f).Lift();
        game.Wait(seconds: 0.8f);
    }
}
