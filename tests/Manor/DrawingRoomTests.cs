/*
 * Plays the drawing room: its moving creatures, its lights, the talk by the fire and the doors to
 * the other rooms. Each test starts there in a playthrough of its own and compares animation
 * clips, node positions, light levels or sounds with what the taps and drags should cause. Several
 * tests repeat an action in a loop to show that a gadget returns to its starting state. Clip names
 * such as "hd" are compared as they stand in the animation data.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Manor;

public class DrawingRoomTests
{
    [GameFact]
    public void TheBellCallsTheGhostAndRingsAgainOnlyOnceItHasGone()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        Node ghost = game.Unit("ghost").Root.Child("ghost");
        Renderer figure = ghost.RequireInChildren<Renderer>();
        // The second round proves that the ghost can be called again, and its first check that the
        // ghost has gone in between.
        for (int call = 1; call <= 2; call++)
        {
            Assert.False(ghost.Active);
            game.Tap("bell");
            // Read right after the tap, as the starting point for the distance measured six
            // seconds later.
            float start = ghost.LocalPosition.X;
            Assert.InRange(figure.Tint.A, 0, 0.5f);
            game.Wait(seconds: 6);
            Assert.Equal((true, 1), (ghost.Active, figure.Tint.A));
            // Multiplying by the scale makes the distance positive whichever way the ghost is
            // mirrored. From 0 to -0.6 at scale 1 gives 0.6, and so does 0 to 0.6 at scale -1.
            Assert.InRange((start - ghost.LocalPosition.X) * ghost.LocalScale.X, 0.45f, 1);

            game.Tap("bell");
            // The bubble animation still counts as finished just after this tap, so the tap did
            // not start it again.
            Assert.True(game.Unit("bell").Root.Require<Animator>().HasFinished("bubble"));
            Assert.Equal(call, game.TimesHeard(SoundIds.GhostAppears));
            game.Wait(seconds: 3);
        }
    }

    [GameFact]
    public void TheCatIsAwakeWhileTheYarnWasLastOverIt()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        Armature cat = game.ArmatureOf("black-cat");
        // One finger holds the yarn through both rounds; letting go in between would test
        // something else.
        Finger finger = game.PickUp("yarn-ball");
        foreach ((Spot over, string clip) in new[] { (Spot.At(1240, 880), "hd"), (Spot.At(1540, 300), "shui") })
        {
            game.Carry(finger, over);
            game.Wait(seconds: 1);
            Assert.Equal(clip, cat.CurrentClip);
        }
        // The sound belongs to one of the two moves only, so it is heard once.
        Assert.Single(game.ClipsPlayed, "pet-kitten");
    }

    [GameFact]
    public void TheSpiderGoesDownAndUpAndIgnoresTapsOnTheWay()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        Armature spider = game.ArmatureOf("spider");
        // Each row is the clip during the move and the one it settles in: down, up, and down again
        // from the same start.
        foreach ((string move, string pose) in new[] { ("dj", "dj1"), ("dj2", "hd"), ("dj", "dj1") })
        {
            game.Tap("spider");
            // The second tap falls within the move. Had it been obeyed, the clip would no longer
            // be the one expected.
            game.Tap("spider");
            Assert.Equal(move, spider.CurrentClip);
            game.Wait(seconds: 1.5f);
            Assert.Equal(pose, spider.CurrentClip);
        }
        // Six taps, three of them ignored, leave three whistles.
        Assert.Equal(3, game.ClipsPlayed.Count(clip => clip == "slide-whistle"));
    }

    [GameFact]
    public void TheChandelierAndTheGhostLightEachTakeTheirShareOfTheNightAway()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        LightCtrlReceiver_CB darkness = game.Unit("darkness").RequireLayer<LightCtrlReceiver_CB>();
        (Armature chandelier, Node ghostLight) = (game.ArmatureOf("chandelier"), game.Unit("ghost-light").Root);
        Assert.Equal(0, darkness.LightIntensity, 0.001f);
        // The room starts with no darkness, so it takes all three taps to reach full night:
        // daylight off, then both lamps out.
        foreach (string light in new[] { "day-switch", "chandelier", "ghost-light" })
            game.Tap(light);
        float night = darkness.LightIntensity;

        game.Tap("chandelier");
        Assert.Equal("lighting", chandelier.CurrentClip);
        // The margins of 0.01 demand a real change: the chandelier lightens the night but cannot
        // end it while the ghost light is out.
        Assert.InRange(darkness.LightIntensity, 0.01f, night - 0.01f);
        float dusk = darkness.LightIntensity;
        game.Tap("ghost-light");
        game.Wait(seconds: 5);
        Assert.Equal(("lit", true), (chandelier.CurrentClip, chandelier.IsPlaying));
        Assert.Equal(("idle_on", true), (ghostLight.Require<Animator>().CurrentState, ghostLight.Child("flare").Active));
        Assert.True(darkness.LightIntensity < dusk);

        game.Tap("chandelier");
        game.Tap("ghost-light");
        game.Wait(seconds: 1);
        Assert.Equal("dark", chandelier.CurrentClip);
        Assert.Equal(("idle_off", false), (ghostLight.Require<Animator>().CurrentState, ghostLight.Child("flare").Active));
        // Both lamps out again must give the same darkness as before, so nothing is left over from
        // lighting them.
        Assert.Equal(night, darkness.LightIntensity, 0.001f);
    }

    [GameFact]
    public void TheGrandfatherClockSaysTheTime()
    {
        // A fixed start time makes the spoken sequence the same on every run.
        using var game = Playthrough.InRoom(Room.DrawingRoom, new() { StartTime = new(2025, 3, 1, 21, 47, 0, TimeSpan.Zero) });
        game.Tap("grandfather-clock");
        game.Wait(seconds: 8);
        // Keeps only the ids in this range, so other sounds in the room do not matter, and
        // compares the order as well as the ids.
        Assert.Equal([10027, 10010, 10023, 10008, 10026], game.SoundsPlayed.Where(id => id is >= 10001 and <= 10027));
    }

    [GameFact]
    public void ASeeThroughCreatureCallsOutWhenItIsPickedUp()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Drag("jelly-sprite", onto: "floor");
        // Only the beginning of the clip's name is checked, so any of the creature's calls will
        // do, but just one.
        Assert.Single(game.ClipsPlayed, clip => clip.StartsWith("creature-", StringComparison.Ordinal));
    }

    [GameFact]
    public void LunaAndOtisTalkOnceBothSitByTheFire()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Drag("Luna", onto: "left-armchair");
        // Luna alone must not start the talk, which makes Otis's arrival the cause of it.
        Assert.False(IsTalking());
        game.Drag("Otis", onto: "right-armchair");
        game.WaitUntil(IsTalking, within: 2);

        static bool IsTalking() => Modules.Gui.CurShowPanelID == UIPanelID.HouseDialogue;
    }

    [GameTheory]
    [InlineData(true, "#CDEBFA")]
    [InlineData(false, "#45467F")]
    public void TheWindowBehindTheTalkByTheFireShowsTheTimeOfDay(bool day, string sky)
    {
        // The room starts by day, so only the night row needs the switch, and it must be tapped
        // before the talk covers the room.
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        if (!day)
            game.Tap("day-switch");
        game.Drag("Luna", onto: "left-armchair");
        game.Drag("Otis", onto: "right-armchair");
        game.WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.HouseDialogue, within: 2);
        // Lets the panel finish appearing before a pixel is read from it.
        game.Wait(seconds: 1);

        // High in the arch of the window, between the sun or moon and the cloud or stars.
        Color seen = game.ColorAt(new Vector2(740, 890));
        // The limit is a distance over red, green and blue together. Being off by 0.017 in all
        // three gives about 0.029 and passes; 0.02 in all three gives about 0.035 and fails.
        Assert.True(Vector3.Distance(Color.Parse(sky).Premultiplied.AsVector3(), seen.Premultiplied.AsVector3()) < 0.03f, $"{seen}");
    }

    [GameTheory]
    [InlineData(Room.PotionRoom)]
    [InlineData(Room.DivinationRoom)]
    [InlineData(Room.Bedroom)]
    public void AVillagerGoesThroughEachDoorAndBack(Room room)
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        // The way back starts from where the first door put him, so both sides of the door are
        // tested.
        foreach (Room next in new[] { room, Room.DrawingRoom })
        {
            game.Drag("Otis", onto: game.DoorTo(next));
            game.AwaitRoom(next);
            Assert.Equal("floor", game.PlaceOf("Otis"));
        }
    }
}
