/*
 * Plays the bedroom as a child would and checks where things and villagers end up. Each test
 * starts a playthrough of its own with Playthrough.InRoom and disposes it at the end, so no state
 * passes between tests. Input goes in through calls such as Tap, Drag and PullFromBar, and results
 * come back through PlaceOf, BodyOf, ShownShare and the sound lists. Animations need game time, so
 * a Wait stands between an action and a check that depends on its end.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;
using static com.fernwick.apps.KivoInteract.KivoHolderCovered;

namespace Kivo.Tests.Manor;

public class BedroomTests
{
    [GameFact]
    public void AVillagerIsBroughtInDressedForTheNightAndPutToBedBehindTheCurtains()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Drag("Luna", onto: game.DoorTo(Room.Bedroom));
        game.AwaitRoom(Room.Bedroom);
        // The nightgown is inactive until the wardrobe is opened, so the tap on the doors must
        // come before the drags.
        Assert.False(game.Unit("nightgown").Root.ActiveInHierarchy);
        game.Tap("wardrobe-doors");
        game.Drag("nightgown", onto: "Luna");
        game.Drag("night-cap", onto: "Luna");
        game.Drag("Luna", onto: "canopy-bed");
        // A worn thing has its wearer as its place, given in small letters: "Luna" is dragged
        // onto, "luna" comes back.
        Assert.Equal(("luna", "luna"), (game.PlaceOf("nightgown"), game.PlaceOf("night-cap")));
        Assert.True(game.BodyOf("Luna").IfLying);

        game.Tap("bed-curtain");
        Assert.True(game.Unit("bed-curtain").Root.Child("curtain/ll").Active);
        // Once the curtains have closed, nothing of her shows to be picked up.
        game.Wait(seconds: 1);
        Assert.Throws<PlaythroughException>(() => game.PickUp("Luna"));
        // The curtains have to open again first, or the drag would fail just as the PickUp above
        // did.
        game.Tap("bed-curtain");
        game.Drag("Luna", onto: "floor");
        Assert.False(game.BodyOf("Luna").IfLying);
    }

    /// <summary>
    /// The number is the vertical offset from the middle of the head at which the thing is let go;
    /// 0 aims at the middle itself.
    /// </summary>
    [GameTheory]
    [InlineData("night-cap", -40)]
    [InlineData("sleep-mask", 0)]
    public void ASleepingVillagerWearsWhatIsPutOnTheirHead(string thing, float aboveMiddle)
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        game.PullFromBar("Bo", onto: Spot.At(1620, 1000));
        game.Drag("Bo", onto: "canopy-bed");
        Assert.True(game.BodyOf("Bo").IfLying);
        game.Tap("wardrobe-doors");

        game.Give(thing, game.Head("Bo").Nudged(0, aboveMiddle));
        game.Wait(seconds: 2);
        IKivoUnit worn = game.Unit(thing);
        // Checks both that the thing went to Bo rather than to the bed, and that dressing him did
        // not get him up.
        Assert.Equal(("bo", true), (game.PlaceOf(thing), game.BodyOf("Bo").IfLying));
        // Being worn is not enough: a thing drawn behind the head or the bedding would have the
        // right place and still fail here.
        Assert.True(game.ShownShare(worn) > 0.9f, $"only {game.ShownShare(worn):P0} of the {thing} can be seen");
    }

    [GameFact]
    public void WhoeverIsLeftInARoomIsNotOfferedByTheBarElsewhere()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Drag("Luna", onto: game.DoorTo(Room.Bedroom));
        game.AwaitRoom(Room.Bedroom);
        game.Drag("Luna", onto: "canopy-bed");
        // Otis has not been moved in this test; he stands in the drawing room, and that alone
        // keeps him out of the bar here.
        Assert.DoesNotContain("otis", game.InRoleBar);

        game.GoTo(Room.DrawingRoom);
        Assert.DoesNotContain("luna", game.InRoleBar);
        // The count catches others dropping out of the bar along with Luna, which the name check
        // would miss.
        Assert.Equal(10, game.InRoleBar.Count());

        game.GoTo(Room.Bedroom);
        Assert.Equal(("canopy-bed", true), (game.PlaceOf("Luna"), game.BodyOf("Luna").IfLying));
        Assert.DoesNotContain("luna", game.InRoleBar);
    }

    [GameFact]
    public void TheLadderHasARungForEachClimberAndTheMoonBedRoomForOne()
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        // Both are let go at the same spot, Hugo first, so the ladder itself has to keep them
        // apart.
        game.PullFromBar("Hugo", onto: Spot.At(3010, 480));
        game.PullFromBar("Kai", onto: Spot.At(3010, 480));
        // Kai, let go on Hugo's rung, comes down below him, to where neither hides the other.
        (IKivoUnit hugo, IKivoUnit kai) = (game.Unit("Hugo"), game.Unit("Kai"));
        Assert.Equal("ladder", game.PlaceOf("Hugo"));
        Assert.True(hugo.Root.Position.Y > kai.Root.Position.Y, $"Kai stands at {kai.Root.Position.Y}, Hugo at {hugo.Root.Position.Y}");
        Assert.True(game.ShownShare(hugo) > 0.85f && game.ShownShare(kai) > 0.85f, $"{game.ShownShare(hugo):P0} {game.ShownShare(kai):P0}");

        // The order decides the result: Kai comes first and lies down, and Hugo then finds the bed
        // taken and does not lie.
        game.Drag("Kai", onto: "moon-bed");
        game.Drag("Hugo", onto: "moon-bed");
        Assert.Equal((true, false), (game.BodyOf("Kai").IfLying, game.BodyOf("Hugo").IfLying));
    }

    [GameTheory]
    [InlineData("toy-chest", "robot", "sparkle")]
    [InlineData("toy-case", "peach", "lid")]
    [InlineData("dolls-house", "peg-doll", "creak")]
    public void EachKindOfLidOpensWithItsSoundAndShutsOverWhatIsPutBack(string box, string content, string sound)
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        // Shows that the content is out of reach behind the shut lid, so that the later drag
        // proves the tap opened it.
        Assert.Throws<PlaythroughException>(() => game.PickUp(content));
        game.Tap(box);
        game.Wait(seconds: 1);
        Assert.Contains(sound, game.ClipsPlayed);
        game.Drag(content, onto: "floor");
        // The content goes back while the lid is still open; the second tap then shuts it in, and
        // the last check repeats the first.
        game.Drag(content, onto: box);
        Assert.Equal(box, game.PlaceOf(content));

        game.Tap(box);
        game.Wait(seconds: 1);
        Assert.Throws<PlaythroughException>(() => game.PickUp(content));
    }

    [GameFact]
    public void ASlidingLidTellsThatItOpensAtOnceAndThatItIsShutOnlyWhenItIs()
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        // Disposed before the game, since using declarations are undone in reverse order, so the
        // listener goes while the game still exists.
        using var listeners = new Subscriptions();
        // Stays null until the first event, so a missing event cannot pass for a state.
        ECoveredState? told = null;
        listeners.On<KivoIndex, ECoveredState>(EGameEvent.UPDATE_HOLDERCOVERED_STATE, (_, state) => told = state);
        var box = game.Unit("toy-chest").RequireLayer<KivoHolderCovered>();

        box.CoverState = ECoveredState.Open;
        // The event and the property disagree on purpose: Open is told at once, while CoverState
        // reads Closed until the lid has slid.
        Assert.Equal((ECoveredState.Open, ECoveredState.Closed), (told, box.CoverState));
        game.Wait(seconds: 1);
        box.CoverState = ECoveredState.Closed;
        // Closing is told late: right after the request the last news is still Open, and Closed
        // comes within the next second.
        Assert.Equal(ECoveredState.Open, told);
        game.Wait(seconds: 1);
        Assert.Equal(ECoveredState.Closed, told);
    }

    [GameFact]
    public void TheWindowSeatCanBeSatOnOnceItsPillowsAreClearedAway()
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        // The same spot serves both tries, so only the cleared pillows can explain the different
        // outcome.
        Spot cushion = Spot.At(2150, 620);
        game.PullFromBar("Bo", onto: cushion);
        game.Wait(seconds: 1);
        Assert.False(game.BodyOf("Bo").ifSeated);

        // Bo leaves the seat before the three things are cleared, then tries again from the moon
        // bed.
        game.Drag("Bo", onto: "moon-bed");
        foreach (string thing in new[] { "star-pillow", "bedtime-book", "cloud-pillow" })
            game.Drag(thing, onto: "quilt");
        game.Drag("Bo", onto: cushion);
        Assert.Equal(("window-cushion", true), (game.PlaceOf("Bo"), game.BodyOf("Bo").ifSeated));
    }

    [GameFact]
    public void TheTelephoneRingsUntilItIsTappedAgainOrTheRoomIsLeft()
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        // Three taps start, stop and restart the ringing, which leaves it on when the room is
        // left.
        foreach (bool ringing in new[] { true, false, true })
        {
            game.Tap("telephone");
            game.Wait(seconds: 5);
            Assert.Equal(ringing, game.SoundsAudible.Contains(SoundIds.Telephone));
        }
        game.GoTo(Room.DrawingRoom);
        game.GoTo(Room.Bedroom);
        Assert.DoesNotContain(SoundIds.Telephone, game.SoundsAudible);
        Assert.Equal("quiet", game.Unit("telephone").Root.Require<Animator>().CurrentState);
    }

    [GameFact]
    public void AStarKeepsBobbingWithoutDriftingAway()
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        Node star = game.Unit("floating-star").Root.Child("img");
        // Lets twenty seconds of bobbing pass before measuring, so that a small error per swing
        // would have added up.
        game.Wait(seconds: 20);
        List<float> heights = [];
        game.Stepped += () => heights.Add(star.LocalPosition.Y);
        game.Wait(seconds: 5);
        // The range must still be -0.07 to 0. A star that had sunk by 0.01 would reach -0.08 and
        // miss the tolerance of 0.002.
        Assert.Equal(-0.07f, heights.Min(), 0.002f);
        Assert.Equal(0, heights.Max(), 0.002f);
    }
}
