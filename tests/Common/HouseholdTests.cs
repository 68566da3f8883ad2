/*
 * Plays through the household gadgets as a player would: teapot, bin, doors, taps, sweet jar,
 * piano stool and songbird. Most tests open a room, drag or tap units by name, let game time pass,
 * and then compare places, active nodes, scales and the sounds played. SoundsPlayed and
 * ClipsPlayed serve as a history, while SoundsAudible tells what is heard at the moment. Waits
 * matter, since many checks look at a gadget halfway through its motion. One test instead alters
 * the content tables before a room opens and expects the opening to fail.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Config;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Common;

public class HouseholdTests
{
    [GameFact]
    public void TheTeapotFillsTheCupBelowItsSpoutAndAVillagerDrinksItUp()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Vector2 spout = game.Unit("teapot").RequireLayer<KivoDraggerTeapot>().ValidateOffset.XY();
        Assert.False(IsFull("teacup"));

        // The pot is held off by the spout's offset, so that the spout and not the pot's own
        // origin is above the cup. The mug, which is not below it, must stay empty.
        game.HoldOver("teapot", Spot.On(game.Unit("teacup")).Moved(-spout)).Lift();
        Assert.Equal((true, false), (IsFull("teacup"), IsFull("mug")));
        Assert.Single(game.SoundsPlayed, SoundIds.FillWithWater);

        // The finger keeps the cup at the mouth until it is empty, and lifts only then. Afterwards
        // the cup must have come to rest in some place.
        Finger finger = game.Carry(game.PickUp("teacup"), game.Mouth("Mina"));
        game.WaitUntil(() => !IsFull("teacup"), within: 4);
        finger.Lift();
        game.Wait(seconds: 2);
        Assert.NotNull(game.PlaceOf("teacup"));

        bool IsFull(string cup) => game.Unit(cup).Root.Child("full").Active;
    }

    [GameFact]
    public void TheBinSendsAThingHomeAndTakesNoVillager()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        (IKivoUnit tomato, Node lid) = (game.Unit("tomato"), game.Unit("bin").Root.Child("cover"));
        (Vector3 place, string? shelf) = (tomato.Root.Position, game.PlaceOf("tomato"));

        game.Drag(tomato, onto: "bin");
        // Half a second in, the tomato is still shrinking under an open lid, and no unit may be
        // found at a point on it. By two seconds it is back on its shelf at full size.
        game.Wait(seconds: 0.5f);
        Assert.True(lid.Active);
        Assert.InRange(tomato.Root.LocalScale.X, 0.1f, 0.6f);
        Assert.Empty(KivoInteractManager.Instance.UnitsAt(game.ScreenPoint(tomato.Root, new Vector2(0, 0.3f))));

        game.Wait(seconds: 1.5f);
        Assert.False(lid.Active);
        Assert.Equal((shelf, tomato.DefaultScale), (game.PlaceOf("tomato"), tomato.Root.LocalScale));
        Assert.True(Vector3.Distance(place, tomato.Root.Position) < 0.01f);
        // Being binned must leave the tomato fit to be dragged again.
        game.Drag(tomato, onto: "work-table");
        Assert.Equal("work-table", game.PlaceOf("tomato"));

        // A villager dropped on the bin ends up on the floor. The single bin sound at the end is
        // the tomato's, so the refusal is silent.
        game.PullFromBar("Bo", onto: "bin");
        game.Wait(seconds: 2);
        Assert.Equal("floor", game.PlaceOf("Bo"));
        Assert.Single(game.SoundsPlayed, SoundIds.Dustbin);
    }

    [GameFact]
    public void TheBinSwallowsOneThingAtATimeAndIsSeenToDrawItIntoItsMouth()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        (IKivoUnit bin, IKivoUnit tomato, IKivoUnit whisk) = (game.Unit("bin"), game.Unit("tomato"), game.Unit("whisk"));
        Vector3 mouth = bin.Root.Child("recyleroot").Position;

        game.Drag(tomato, onto: "bin");
        // Taken right after the drop, because dragging the whisk uses up frames too. The step
        // count below subtracts them: if 0.42 seconds were 25 steps and the whisk took 10, 15
        // would remain.
        int dropped = Time.FrameCount;
        game.Drag(whisk, onto: "bin");
        // Guards the test itself: were the lid shut by now, the whisk would not have met a busy
        // bin.
        Assert.True(bin.Root.Child("cover").Active, "the whisk came too late to be refused");
        Assert.Equal("floor", game.PlaceOf("whisk"));

        game.Step(dropped + Time.StepsIn(0.42f) - Time.FrameCount);
        Assert.True(Vector3.Distance(mouth, tomato.Root.Position) < 0.01f);
        Assert.InRange(tomato.Root.LocalScale.X, 0.3f, 0.6f);
        // A higher order is drawn later, so the tomato's lowest layer has to lie above the bin's
        // highest.
        Assert.True(tomato.RenderOrder.OrderMin > bin.RenderOrder.OrderMax, "the tomato goes in behind the bin");

        game.Wait(seconds: 1);
        Assert.Equal((tomato.DefaultScale, whisk.DefaultScale), (tomato.Root.LocalScale, whisk.Root.LocalScale));
        Assert.Equal("floor", game.PlaceOf("whisk"));
        Assert.Single(game.SoundsPlayed, SoundIds.Dustbin);
    }

    // A cupboard or curtain goes back to how it was made on every visit; a door that announces itself stays as it was left.
    [GameTheory]
    [InlineData(Room.Garden, "shed-door", "", "shed-shelves", false, "door", Room.Greenhouse, true)]
    [InlineData(Room.Kitchen, "fridge", "door/", "fridge-shelves", false, "fridge", Room.DiningRoom, false)]
    [InlineData(Room.FittingRoom, "curtain", "door/", "booth-shelf", true, "curtain", Room.Studio, false)]
    public void ATapOpensOrShutsADoorWithItsOwnSoundAndWhatIsBehindShowsOnlyWhileItIsOpen(
        Room room, string door, string looks, string behind, bool madeOpen, string sounds, Room next, bool keepsItsState)
    {
        // Open means that the "on" node is active, the "off" node is not, and the shelves behind
        // are active in the hierarchy. All three are compared together, so a door that shows both
        // looks or neither fails.
        using var game = Playthrough.InRoom(room);
        Node self = game.Unit(door).Root, shelves = game.Unit(behind).Root;
        List<string> Heard() => [.. game.ClipsPlayed.Where(clip => clip == $"{sounds}-open" || clip == $"{sounds}-close")];
        void AssertOpen(bool open) => Assert.Equal(
            (open, !open, open), (self.Child($"{looks}on").Active, self.Child($"{looks}off").Active, shelves.ActiveInHierarchy));
        AssertOpen(madeOpen);

        game.Tap(door);
        AssertOpen(!madeOpen);
        game.Tap(door);
        AssertOpen(madeOpen);
        game.Step();
        // A door made open is heard closing first and then opening; one made shut gives the
        // reverse.
        string[] both = [$"{sounds}-close", $"{sounds}-open"];
        Assert.Equal(madeOpen ? both : both.Reverse(), Heard());

        // The odd third tap leaves the door in the state it was not made in, so the return visit
        // shows whether it was reset. The count stays at three because a reset makes no sound.
        game.Tap(door);
        game.GoTo(next);
        game.GoTo(room);
        AssertOpen(keepsItsState ? !madeOpen : madeOpen);
        Assert.Equal(3, Heard().Count);
    }

    [GameFact]
    public void OnComingBackTheFridgeHasShutItselfAndTheTapIsHeardAgain()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        Node shelves = game.Unit("fridge-shelves").Root;
        Assert.False(shelves.Active);
        game.Tap("fridge");
        game.Tap("sink");
        Assert.True(shelves.Active);
        Assert.Contains(SoundIds.RunningWater, game.SoundsAudible);

        game.GoTo(Room.DiningRoom);
        Assert.DoesNotContain(SoundIds.RunningWater, game.SoundsAudible);

        // The two gadgets differ on return: the fridge is shut again without a closing sound,
        // while the water resumes by itself and one more tap turns it off.
        game.GoTo(Room.Kitchen);
        Assert.False(shelves.Active);
        Assert.Equal(["fridge-open"], game.ClipsPlayed.Where(clip => clip.StartsWith("fridge")));
        Assert.Single(game.SoundsAudible, SoundIds.RunningWater);
        game.Tap("sink");
        Assert.DoesNotContain(SoundIds.RunningWater, game.SoundsAudible);
    }

    [GameFact]
    public void AGadgetThatStartsAnotherSoundStopsTheOneItHeld()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var sound = new RoomSound(game.Unit("ball"));

        // Both loops start within one step, and only the later may be left. A sound played once
        // displaces a loop in the same way.
        sound.Loop(SoundIds.Pumpkin1);
        sound.Loop(SoundIds.Pumpkin2);
        game.Step();
        Assert.Equal([SoundIds.Pumpkin2], game.SoundsAudible.Where(IsOurs));
        sound.PlayOnce(SoundIds.Coin);
        game.Step();
        Assert.Equal([SoundIds.Coin], game.SoundsAudible.Where(IsOurs));

        // Unlike the running water, these sounds do not come back with the room.
        game.GoTo(Room.Kitchen);
        game.GoTo(Room.DiningRoom);
        Assert.DoesNotContain(game.SoundsAudible, IsOurs);

        static bool IsOurs(int id) => id is SoundIds.Pumpkin1 or SoundIds.Pumpkin2 or SoundIds.Coin;
    }

    // What a spawn area, a conversation or a holder group names must be in its room, or the room cannot be built.
    [GameTheory]
    [InlineData(19063)] // the sweet jar
    [InlineData(19089)] // the armchairs' conversation
    [InlineData(19088)] // the piano stool's top, which shares its place with the stool
    public void AGadgetThatNamesWhatItsRoomLacksIsAMistakeInTheContent(int unitId)
    {
        const int Missing = 19999;
        // Starts on the map so that the tables are altered before the dining room is built from
        // them.
        using var game = Playthrough.OnMap();
        DataManager tables = DataManager.Instance;
        // Points the unit's behaviours at the missing id. A behaviour without values is passed
        // over. In a string only the leading digits are replaced, so "19088_1" would become
        // "19999_1" and keep its tail.
        foreach (int behaviourId in tables.p_kivoUnit[unitId].behaviourID)
        {
            if (tables.p_kivoDraggerBehaviour.Find(behaviourId) is { relatedIntVals.Count: > 0 } dragger)
                dragger.relatedIntVals = [Missing];
            if (tables.p_kivoCustomBehaviour.Find(behaviourId) is { relatedStrVals: [var first, ..] } custom)
                custom.relatedStrVals[0] = $"{Missing}{first[first.TakeWhile(char.IsAsciiDigit).Count()..]}";
        }

        // The wait belongs inside, since the mistake may surface either on opening or in the steps
        // that follow. Its message must name the unit whose content was altered.
        var mistake = Assert.Throws<MissingContentException>(() =>
        {
            game.Open(Room.DiningRoom);
            game.Wait(seconds: 1);
        });
        Assert.Contains($"{unitId}", mistake.Message);
    }

    [GameFact]
    public void EveryDragOnTheSweetJarPullsOutANewSweet()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Vector3 jar = game.Unit("sweet-jar").Root.Position;

        // Two pulls must give two distinct units, both left on the floor, while the jar stays
        // where it was.
        IKivoUnit first = PullSweet(), second = PullSweet();

        Assert.NotEqual(first.UnitIndex, second.UnitIndex);
        Assert.All([first, second], sweet => Assert.Equal("floor", sweet.Place()));
        Assert.Equal(jar, game.Unit("sweet-jar").Root.Position);

        IKivoUnit PullSweet()
        {
            Finger finger = game.PickUp("sweet-jar");
            // The press lands on the jar, yet what the finger then carries is the new sweet, so
            // the unit is asked of the finger.
            IKivoUnit sweet = game.CarriedBy(finger)!;
            // Clear of everyone's reach: a hand held out for the sweet would take it.
            game.Carry(finger, Spot.At(2150, 960)).Lift();
            return sweet;
        }
    }

    [GameFact]
    public void ThePianoStoolTakesAPianistOrToysButNotBoth()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // Everything is dropped at this same point, and what is dropped decides between the stool,
        // for a villager, and its top, for a toy.
        Spot stool = Spot.At(590, 845);
        void Put(string name, Spot onto)
        {
            game.Drag(name, onto);
            game.Wait(seconds: 1);
        }

        Put("teddy", stool);
        Put("Mina", stool);
        Assert.Equal("piano-stool-top", game.PlaceOf("teddy"));
        Assert.NotEqual("piano-stool", game.PlaceOf("Mina"));

        // Clears the stool to try the opposite order: now Mina sits first and the cactus is turned
        // away.
        Put("Mina", Spot.At(1560, 1030));
        Put("teddy", "piano-top");
        Put("Mina", stool);
        Put("cactus", stool);
        Assert.Equal("piano-stool", game.PlaceOf("Mina"));
        Assert.NotEqual("piano-stool-top", game.PlaceOf("cactus"));
    }

    [GameFact]
    public void ACreatureFinishesItsTrickBeforeItDoesAnother()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var bird = game.ArmatureOf("songbird");

        game.Tap("songbird");
        // This tap comes during the first trick and must be ignored. The tap after the clip has
        // changed to "hd" counts again, which makes two calls for three taps.
        game.Tap("songbird");
        Assert.Equal("dj", bird.CurrentClip);
        game.WaitUntil(() => bird.CurrentClip == "hd", within: 5);
        game.Tap("songbird");

        Assert.Equal(2, game.ClipsPlayed.Count(clip => clip == "pet-bird"));
    }
}
