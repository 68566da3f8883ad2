/*
 * Plays the divination room and checks how its gadgets answer single, repeated and ill-timed taps.
 * Each test opens the room in a fresh playthrough, takes hold of the node or component that shows
 * a gadget's state, and reads it again after taps and waits. Where a test leaves for the drawing
 * room and comes back, it checks what a visit resets. Sounds are read from two lists: SoundsPlayed
 * for what has been started so far, SoundsAudible for what can be heard now.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Manor;

public class DivinationRoomTests
{
    [GameFact]
    public void TheStarShinesOnlyWhileAllSevenCandlesBurn()
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        Node shine = game.Unit("pentacle").Root.Child("3");
        foreach (string colour in new[] { "red", "orange", "yellow", "green", "mint", "blue", "violet" })
        {
            // Checked before each tap, so with none to six candles lit; only the seventh may bring
            // the shine.
            Assert.False(shine.Active);
            game.Tap($"{colour}-candle");
        }
        Assert.True(shine.Active);

        // Putting out a single candle, neither the first nor the last lit, has to be enough to end
        // the shine.
        game.Tap("green-candle");
        Assert.False(shine.Active);
    }

    [GameTheory]
    [InlineData("wall-mirror")]
    [InlineData("crystal-ball")]
    public void AVisionFadesInStaysAndFadesOutWhateverIsTappedMeanwhile(string glass)
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        var vision = game.Unit(glass).Root.Require<SpriteRenderer>("role");
        game.Tap(glass);
        game.Wait(seconds: 1);
        // Comes while the vision is fully shown. It must neither take the picture away nor start
        // the fade again from a lower alpha.
        game.Tap(glass);
        Assert.NotNull(vision.Sprite);
        Assert.Equal(1, vision.Color.A);

        // Brings the time to about 4.6 seconds after the first tap, when the picture has been
        // removed and a new tap starts another.
        game.Wait(seconds: 3.6f);
        Assert.Null(vision.Sprite);
        game.Tap(glass);
        Assert.NotNull(vision.Sprite);
    }

    [GameFact]
    public void TheMagicMirrorSingsUntilItIsTappedAgainOrTheRoomIsLeft()
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        var stars = game.Unit("magic-mirror").Root.Require<ParticleSystem>("star");
        (bool, bool) Show()
        {
            // Gives the tap one step to take effect before the particles and sounds are read.
            game.Step();
            return (stars.IsPlaying, game.SoundsAudible.Any(id => id is SoundIds.MagicMirror1 or SoundIds.MagicMirror2));
        }

        game.Tap("magic-mirror");
        Assert.Equal((true, true), Show());
        game.Tap("magic-mirror");
        Assert.Equal((false, false), Show());

        // Left singing on purpose, so that changing rooms has something to stop.
        game.Tap("magic-mirror");
        game.GoTo(Room.DrawingRoom);
        game.GoTo(Room.DivinationRoom);
        Assert.Equal((false, false), Show());
    }

    [GameFact]
    public void TheFloorCircleTurnsThroughThreePicturesAndItsRimOnlyChimes()
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        var circle = game.Unit("floor-circle").Root.Require<SpriteRenderer>("target");
        // Starts with the picture before any tap, which is the one the circle has to come back to.
        List<Sprite?> seen = [circle.Sprite];
        foreach (string part in new[] { "trigger", "left-rim", "trigger", "trigger" })
        {
            game.Tap("floor-circle", part);
            seen.Add(circle.Sprite);
        }

        // Each picture is replaced by the index of its first showing. Pictures A, B, B, C, A give
        // 0, 1, 1, 3, 0: the rim tap repeats B, and the third turn returns to A.
        Assert.Equal([0, 1, 1, 3, 0], seen.Select(picture => seen.IndexOf(picture)));
        Assert.Single(game.SoundsPlayed, SoundIds.MagicCircle);
    }

    [GameFact]
    public void TheThingsOnTheDeskAnswerTaps()
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        game.Tap("coin-box");
        game.Tap("coin-box");
        game.Tap("feather-pen");
        game.Tap("feather-pen");
        game.Step();
        // The first two taps on the coin box give no coin sound, unlike the next two further down.
        Assert.DoesNotContain(SoundIds.Coin, game.SoundsPlayed);
        // Two quick taps on the pen count as one, so the sound is there exactly once.
        Assert.Single(game.SoundsPlayed, SoundIds.QuillWrites);

        var light = game.Unit("desk-lamp").Root.Require<SpriteRenderer>("light");
        Color before = light.Color;
        game.Tap("desk-lamp");
        // The wait serves the lamp and also the pen, whose next tap is answered again.
        game.Wait(seconds: 2.1f);
        Assert.NotEqual(before, light.Color);

        game.Tap("feather-pen");
        game.Step();
        Assert.Equal(2, game.TimesHeard(SoundIds.QuillWrites));

        // Searches afresh at each call, because the showers do not stay under the box.
        ParticleSystem[] Showers() => game.Unit("coin-box").Root.GetComponentsInChildren<ParticleSystem>();
        game.Tap("coin-box");
        game.Tap("coin-box");
        game.Wait(seconds: 0.1f);
        Assert.Equal(2, Showers().Count(shower => shower.ParticleCount > 0));
        // Two showers run at once, but they share one coin sound.
        Assert.Single(game.SoundsAudible, SoundIds.Coin);
        game.Wait(seconds: 1.1f);
        // By 1.2 seconds after the taps the particle systems themselves are no longer found, not
        // merely empty.
        Assert.Empty(Showers());
    }

    [GameFact]
    public void TheStorageBoxHidesOnlyWhatIsOnItsShelvesAndIsShutOnEveryVisit()
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        bool IsSeen(string name) => game.Unit(name).Root.ActiveInHierarchy;
        Assert.False(IsSeen("golden-key"));

        game.Tap("storage-doors");
        Node shelves = game.Unit("storage-shelves").Root;
        // Onto the spot that the key has left.
        var freed = new Spot(shelves, shelves.ToLocal(game.Unit("golden-key").Root.Position.XY()));
        // The freed spot had to be measured before this drag, since it is read from where the key
        // lies.
        game.Drag("golden-key", onto: "desk");
        game.Drag("compass", onto: freed);
        game.Tap("storage-box");
        // The key now lies on the desk and stays in sight, while the compass on the shelf is shut
        // away.
        Assert.Equal((true, false), (IsSeen("golden-key"), IsSeen("compass")));

        game.Tap("storage-doors");
        Assert.True(IsSeen("compass"));
        // Leaves with the compass in sight, so its absence on return shows that the box was shut
        // by the visit.
        game.GoTo(Room.DrawingRoom);
        game.GoTo(Room.DivinationRoom);
        Assert.False(IsSeen("compass"));
    }

    [GameTheory]
    [InlineData(SystemLanguage.English, "-en")]
    [InlineData(SystemLanguage.ChineseSimplified, "-cn")]
    public void TheMagicPotGivesUpAScrollWithATipInTheChildsLanguage(SystemLanguage language, string suffix)
    {
        using var game = Playthrough.InRoom(Room.DivinationRoom, new() { Language = language });
        Node pot = game.Unit("magic-pot").Root;
        game.Tap("magic-pot");
        // A second tap straight away must not open the tips; the scroll is still on its way out.
        game.Tap("magic-pot");
        Assert.True(pot.Child("scroll").Active);
        Assert.NotEqual(UIPanelID.PotTips, Modules.Gui.CurShowPanelID);

        game.Wait(seconds: 1);
        game.Tap("magic-pot");
        game.Wait(seconds: 3);
        // The picture's name ends in the language's suffix, so a picture for another language
        // fails.
        Assert.EndsWith(suffix, game.Find("img_tips").Require<Image>().Sprite?.Name);
        Assert.True(pot.Child("origin").Active);

        game.TapPanel("img_tips");
        // Closing the tips has to hand the screen back to the room's own panel.
        game.WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.KivoInteract, within: 1);
    }
}
