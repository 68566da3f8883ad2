/*
 * Follows the child from room to room and out to the map, and checks what must last and what must
 * end on the way. Villagers stay where they were left, a ladder keeps its climbers and the bar
 * lists those who are free, while drag sounds, loops of other rooms and spent ways back must not
 * linger. The tests walk through doors and house entrances with Playthrough, then read units,
 * places, sounds and panels. Order matters throughout: a test sets up one room, leaves it and
 * judges it after the return, within a single run of the game.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Services;
using com.fernwick.apps.Util;

namespace Kivo.Tests.Rooms;

public class RoomChangeTests
{
    /// <summary>
    /// Asks for the instance at each use, so a test does not hold on to a manager from an earlier
    /// playthrough.
    /// </summary>
    static KivoInteractManager Manager => KivoInteractManager.Instance;

    [GameFact]
    public void ADoorStillWorksAfterItsAdvertisementWasRefused()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Finger onDoor = game.Press(game.Aim(game.DoorTo(Room.Kitchen)));
        // The request starts between the press and the lift, so the door's tap ends while it is
        // under way. Six seconds later the child is still in the dining room, and the same door
        // must then work as usual.
        Modules.Ads.ReqInterstitialAdCoroutine().StartCoroutine();
        onDoor.Lift();
        game.Wait(seconds: 6);
        Assert.Equal(Room.DiningRoom, game.CurrentRoom);

        game.GoTo(Room.Kitchen);
    }

    [GameFact]
    public void AWelcomeThatDoesNotStartLeavesTheNextRoomItsOwn()
    {
        using var game = Playthrough.OnMap();
        // Changed while still on the map, before the dining room is opened and its welcome is due.
        // The kitchen must then have both its own welcome and its music, not silence left over
        // from the room before.
        DataManager.Instance.p_kivoScene[(int)Room.DiningRoom].firstEnterAudio = 0;
        game.Open(Room.DiningRoom);
        game.GoTo(Room.Kitchen);

        Assert.Contains(game.ClipsAudible, clip => clip.StartsWith("welcome-kitchen"));
        Assert.Contains("music-kitchen", game.ClipsAudible);
    }

    [GameFact]
    public void WalkingStraightBackIntoTheRoomJustLeftIsAVisitLikeAnyOther()
    {
        // Declared before the game, so it is disposed after it: the folder outlives the game that
        // writes its log there.
        using var data = new TempFolder();
        File.WriteAllText(data[Settings.FileName], """{ "analyticsLog": true }""");
        using var game = Playthrough.OnMap(new() { DataPath = data.Path });
        game.WalkInto("2");
        game.AwaitRoom(Room.PetHouse);
        // Where the camera stands on arrival. The test first makes sure that the camera has moved
        // and the curtain is open, or finding both as they were at the start would prove nothing
        // about the second visit.
        float start = Manager.KivoCam.Node.Position.X;
        game.Tap("curtain");
        game.Wait(seconds: 2);
        Assert.True(game.Unit("curtain").Root.Child("open").ActiveInHierarchy);
        Assert.NotEqual(start, Manager.KivoCam.Node.Position.X);

        game.LeaveHouse();
        Assert.Contains("music-map", game.ClipsAudible);
        game.WalkInto("2");
        // Waits for both the room and the end of the loading panel, then takes one more step, as
        // the prompt is looked for right after.
        game.WaitUntil(() => game.CurrentRoom == Room.PetHouse && Modules.Gui.CurShowPanelID != UIPanelID.Loading);
        game.Step();

        // It is the second room shown in the run, though the same one again, so the rate prompt comes.
        List<string> heard = [.. game.ClipsAudible];
        // Compared as one tuple so that a failure shows all five at once: prompt, room music, map
        // music, camera and curtain.
        Assert.Equal(
            (true, true, false, start, true),
            (game.IsShowing("Alert"), heard.Contains("music-pet-house"), heard.Contains("music-map"),
                Manager.KivoCam.Node.Position.X, game.Unit("curtain").Root.Child("close").ActiveInHierarchy));
        // Each of the two visits must leave one entry in the log, so the return to the same room
        // may not be skipped as no change.
        Assert.Equal(2, File.ReadLines(data["analytics.jsonl"]).Count(line => line.Contains("pet-house进入")));
    }

    [GameFact]
    public void AVillagerIsFoundWhereTheyWereLastLeftAndNowhereElse()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // Finn is the counterpart to Mina: put in the bar, he must be offered in the next rooms,
        // while she, left in a room, must not.
        game.PutInBar("Finn");
        game.Drag("Mina", onto: game.DoorTo(Room.Kitchen));
        game.AwaitRoom(Room.Kitchen);

        // Back without her: the dining room must not fetch its first guests again, nor the bar offer her.
        game.GoTo(Room.DiningRoom);
        Assert.Equal((0, false, true), (game.Units("Mina").Count, game.InRoleBar.Contains("mina"), game.InRoleBar.Contains("finn")));

        game.GoTo(Room.Kitchen);
        // Brings her back through the door and seats her, so that her last place is no longer the
        // one she had when the game began. The final return must find her in this armchair.
        game.Drag("Mina", onto: game.DoorTo(Room.DiningRoom));
        game.AwaitRoom(Room.DiningRoom);
        game.Drag("Mina", onto: "right-armchair");
        game.GoTo(Room.Kitchen);
        // The kitchen has had her too, but she left it by the door, so it must neither show her
        // nor offer her in the bar.
        Assert.Equal((0, false), (game.Units("Mina").Count, game.InRoleBar.Contains("mina")));
        game.GoTo(Room.DiningRoom);
        Assert.Equal("right-armchair", game.PlaceOf("Mina"));
    }

    [GameTheory]
    [InlineData(Room.Bedroom, "4", Room.DrawingRoom)]
    [InlineData(Room.Garden, "3", Room.Greenhouse)]
    public void EachClimberKeepsTheirOwnRungHoweverOftenTheChildGoesOutAndComesBack(Room room, string entrance, Room hall)
    {
        using var game = Playthrough.InRoom(room);
        // The rungs are the ladder's child nodes in their own order: the first is used as low, the
        // last as high and index Length / 2 as middle, which for seven rungs is index 3.
        Node[] rungs = [.. game.Unit("ladder").Root.Child("node").Children];
        (Spot low, Spot middle, Spot high) = (new Spot(rungs[0]), new Spot(rungs[rungs.Length / 2]), new Spot(rungs[^1]));
        Climb("Hugo", high);
        Climb("Kai", low);

        // Three rounds, because a climber who slipped a little at each return might still pass
        // after one. The way back leads through the hall, so the room is left for the map and for
        // another room.
        for (int visit = 0; visit < 3; visit++)
        {
            game.LeaveHouse();
            game.WalkInto(entrance);
            game.AwaitRoom(hall);
            game.GoTo(room);
        }
        // Between two climbers a third would hide them or be hidden: it comes down to the ground in front of the ladder.
        Climb("Bo", middle);
        // Bo is also proof that the other two are still counted as being on the ladder after the
        // visits: their places must keep him off the middle rung.
        Assert.Equal("floor", game.PlaceOf("Bo"));

        foreach ((string climber, Spot rung) in new[] { ("Hugo", high), ("Kai", low) })
        {
            Assert.Equal("ladder", game.PlaceOf(climber));
            // Being on the ladder is not enough: each must be within 0.01 units of their own rung,
            // or two climbers who had changed places would pass.
            Assert.InRange(Vector2.Distance(rung.World, game.Unit(climber).TrsSortRoot.Position.XY()), 0, 0.01f);
        }
        foreach (string climber in (string[])["Hugo", "Kai", "Bo"])
            Assert.True(game.TryAim(game.Unit(climber)) is not null, $"{climber} cannot be seen");

        // Out of the bar onto the floor, and up the ladder by the feet.
        void Climb(string villager, Spot rung)
        {
            // Two steps on purpose: the villager first stands on the floor, and the drag then
            // starts from there and not from the bar.
            game.PullFromBar(villager, onto: "floor");
            game.Drag(villager, onto: rung);
        }
    }

    [GameFact]
    public void ARoomBuiltLaterWaitsForItsGuestsWhoAreOutInAnotherRoom()
    {
        using var game = Playthrough.OnMap();
        game.WalkInto("1");
        game.AwaitRoom(Room.DiningRoom);
        game.PullFromBar("Willa", onto: "right-armchair");
        game.LeaveHouse();

        game.WalkInto("5");
        game.AwaitRoom(Room.FittingRoom);
        // Willa sits in the dining room, so the fitting room, entered for the first time, must not
        // make a second Willa or list her as free. Kai is there and active, which shows that the
        // room did get its other guest.
        Assert.Equal(
            (0, true, false),
            (game.Units("Willa").Count, game.Unit("Kai").Root.ActiveInHierarchy, game.InRoleBar.Contains("willa")));
        game.LeaveHouse();

        game.WalkInto("1");
        game.AwaitRoom(Room.DiningRoom);
        Assert.Equal(("right-armchair", true), (game.PlaceOf("Willa"), game.Unit("Willa").Root.ActiveInHierarchy));

        // Taken into the kitchen and put in the bar there, she is no longer where the dining room saw her last.
        game.Drag("Willa", onto: game.DoorTo(Room.Kitchen));
        game.AwaitRoom(Room.Kitchen);
        game.PutInBar("Willa");
        game.GoTo(Room.DiningRoom);
        // The newest place wins: the bar she was put into in the kitchen overrides the armchair
        // that the dining room remembers.
        Assert.Equal((0, true), (game.Units("Willa").Count, game.InRoleBar.Contains("willa")));
    }

    [GameFact]
    public void ALoopIsHeardOnlyInItsOwnRoomAndADragsSoundEndsWithTheDrag()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        new RoomSound(game.Unit("ball")).Loop(SoundIds.Pumpkin1);
        // Gives Mina's drag a sound that differs from the ball's loop, so the two can be told
        // apart in the lists below.
        game.Unit("Mina").RequireLayer<KivoDraggerRole>().DraggerBehaviourCfg.relatedIntVal = SoundIds.Pumpkin2;

        game.PutInBar("Mina");
        // SoundsPlayed shows that the drag's sound did start. Without it, the next check would
        // also pass if the sound had never been heard.
        Assert.Contains(SoundIds.Pumpkin2, game.SoundsPlayed);
        Assert.DoesNotContain(SoundIds.Pumpkin2, game.SoundsAudible);

        game.LeaveHouse();
        Assert.DoesNotContain(SoundIds.Pumpkin1, game.SoundsAudible);
        game.Open(Room.DiningRoom);
        // Loop is not called again: the ball's sound must resume by itself when its room is back
        // on show.
        Assert.Contains(SoundIds.Pumpkin1, game.SoundsAudible);
        game.GoTo(Room.Kitchen);
        Assert.DoesNotContain(SoundIds.Pumpkin1, game.SoundsAudible);
    }

    [GameFact]
    public void ADragsSoundEndsHoweverTheDragEnds()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // Gives a thing a drag sound, lifts it and carries it to one spot, checks that the sound
        // is heard, and returns the finger still down. The caller then ends the drag in its own
        // way.
        Finger Lifting(string name, int finger = 0)
        {
            game.Unit(name).RequireLayer<KivoDraggerDecorator>().DraggerBehaviourCfg.relatedIntVal = SoundIds.Pumpkin2;
            Finger lifting = game.Carry(game.PickUp(name, finger: finger), Spot.At(1900, 700));
            Assert.Contains(SoundIds.Pumpkin2, game.SoundsAudible);
            return lifting;
        }

        Lifting("teddy").Lift();
        Assert.DoesNotContain(SoundIds.Pumpkin2, game.SoundsAudible);

        Finger eating = Lifting("jelly");
        // The event ends the drag while the finger is still down, so the sound must stop without a
        // lift. The finger lifts only after the check.
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(game.Unit("jelly").UnitIndex);
        Assert.DoesNotContain(SoundIds.Pumpkin2, game.SoundsAudible);
        eating.Lift();

        Lifting("ball");
        // Losing focus takes the touch away without a lift; the step after it returns lets the
        // game notice.
        Runtime.SetFocus(false);
        Runtime.SetFocus(true);
        game.Step();
        Assert.DoesNotContain(SoundIds.Pumpkin2, game.SoundsAudible);

        // Finger 1 holds the ketchup so that another can tap the door. It lifts after the last
        // check, so the change of room, not the lift, must be what ended the sound.
        Finger leaving = Lifting("ketchup", finger: 1);
        game.Tap(game.DoorTo(Room.Kitchen));
        game.AwaitRoom(Room.Kitchen);
        game.GoTo(Room.DiningRoom);
        Assert.DoesNotContain(SoundIds.Pumpkin2, game.SoundsAudible);
        leaving.Lift();
    }

    [GameFact]
    public void TheBackButtonLeadsFromTheKitchenToTheDiningRoomAndFromThereOutToTheMap()
    {
        using var game = Playthrough.OnMap();
        BigmapManager map = BigmapManager.Instance;
        game.WalkInto("1");
        game.AwaitRoom(Room.DiningRoom);
        game.GoTo(Room.Kitchen);

        game.TapPanel("btn_back");
        // Seeing the loading panel first makes sure that the button has set off a change before
        // the wait for the room begins.
        game.WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.Loading);
        game.AwaitRoom(Room.DiningRoom);
        // One step back from the kitchen stays inside the house, so the map must still be
        // suspended. The second press leads out, to the return position of house "1".
        Assert.True(map.ifSuspended);
        game.TapPanel("btn_back");
        game.WaitUntil(() => map.IsPlayerFree);
        Assert.Equal(MapHousePoint.HouseSceneDict["1"].ReturnPosition.XY(), game.PlayerPlace);

        // The way back is spent, and so it is when the child walks back through the door.
        foreach (Room[] rooms in new[] { new[] { Room.DiningRoom }, [Room.DiningRoom, Room.Kitchen, Room.DiningRoom] })
        {
            game.WalkInto("1");
            game.AwaitRoom(Room.DiningRoom);
            // The first room is the one the entrance leads to, so only the others are walked to.
            // In both rounds a single press must then lead to the map, even after the kitchen was
            // visited.
            foreach (Room room in rooms.Skip(1))
                game.GoTo(room);
            game.TapPanel("btn_back");
            game.WaitUntil(() => map.IsPlayerFree, within: 10);
        }
    }

    [GameFact]
    public void TheRatePromptComesWithTheSecondRoomOnShowAndWithNoOther()
    {
        using var game = Playthrough.OnMap();
        List<Room> prompted = [];
        // Waits until a room is on show and gives the prompt one step to appear. If it does, the
        // room is noted and the prompt cancelled, so that it cannot be taken for a new one in the
        // next room.
        void Await(Room room)
        {
            game.WaitUntil(() => game.CurrentRoom == room && Modules.Gui.CurShowPanelID != UIPanelID.Loading);
            game.Step();
            if (!game.IsShowing("Alert"))
                return;
            prompted.Add(room);
            Assert.Equal("Rate this game", game.Find("Alert/title").Require<Text>().Value);
            game.TapPanel("Alert/cancel");
        }

        game.WalkInto("1");
        Await(Room.DiningRoom);
        game.Tap(game.DoorTo(Room.Kitchen));
        Await(Room.Kitchen);
        game.TapPanel("btn_back");
        Await(Room.DiningRoom);
        game.TapPanel("btn_back");
        game.WaitUntil(() => BigmapManager.Instance.IsPlayerFree);
        game.WalkInto("2");
        Await(Room.PetHouse);

        // Four rooms come on show: dining room, kitchen, dining room, pet house. The prompt
        // belongs to the second of them, and neither the return nor another house may bring it
        // again.
        Assert.Equal([Room.Kitchen], prompted);
    }

    [GameFact]
    public void ARoomThatIsLeftAloneAllocatesNothing()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("ketchup", onto: game.Hand("Mina"));
        game.GoTo(Room.Kitchen);
        // Eight seconds let the arrival in the kitchen run out, so that its own allocations are
        // not counted.
        game.Wait(seconds: 8);

        // The counter covers this thread and only grows, so the difference is what 60 steps
        // allocated on it. One small object in a single frame is enough to fail.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
