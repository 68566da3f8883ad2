/*
 * Plays in the fitting room as a child would, by dragging, tapping and pressing, and checks who
 * wears what, what the booth's curtain hides and where things come to rest. Each test opens the
 * room afresh in a life of its own, so the clothes and villagers start in their usual places.
 * Tests of the curtain measure the share of a unit that shows on screen, and press on it to learn
 * what a finger would lift.
 */
using com.fernwick.apps;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Tailor;

public class FittingRoomTests
{
    // A little of a villager may be under another or the curtain's drapes; a little more than a glimpse is too much.
    const float Seen = 0.8f, Glimpse = 0.1f;

    /// <summary>
    /// A null means that the stand neither comes with that kind of thing nor accepts it later.
    /// </summary>
    [GameTheory]
    [InlineData("mannequin", "firefighter-suit", "fire-helmet")]
    [InlineData("dress-form", "ball-gown", null)]
    [InlineData("hat-stand", null, "pirate-hat")]
    public void AMannequinIsUndressedByPullingAndTakesOnlyWhatItCanWear(string name, string? outfit, string? hat)
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        KivoHolderRoleNew mannequin = game.Villager(name), kai = game.Villager("Kai");
        Vector3 place = mannequin.Root.Position;
        if (outfit is not null)
        {
            // Dragging a dressed mannequin pulls off its outfit and leaves the mannequin itself
            // standing.
            game.Drag(name, onto: "Kai");
            Assert.Equal(outfit, kai.Clothes?.KivoUnitCfg.unitName);
        }
        if (hat is not null)
        {
            // Under an outfit, the hat is dragged by its own name. The hat stand has no outfit, so
            // pulling at the stand already yields the hat.
            game.Drag(outfit is null ? name : hat, onto: "Kai");
            Assert.Equal(hat, kai.Headwear?.KivoUnitCfg.unitName);
        }
        Assert.Empty(mannequin.ContainedUnits);
        Assert.Equal(place, mannequin.Root.Position);

        game.Drag("hero-suit", onto: name);
        game.Drag("crown", onto: name);
        // Both things are offered to all three, and each keeps only the kind it came with: the
        // dress form takes the suit but not the crown.
        Assert.Equal((outfit is not null, hat is not null), (mannequin.Clothes is not null, mannequin.Headwear is not null));
    }

    [GameFact]
    public void TheCurtainHidesTheBoothButNotWhatWasTakenOutOfIt()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        // The crown leaves the booth before the curtain shuts, so it must stay visible while the
        // suit left inside is hidden.
        game.Drag("crown", onto: "Kai");
        game.Tap("curtain");
        // The sound may start on the step after the tap.
        game.Step();
        Assert.Contains("curtain-close", game.ClipsPlayed);
        Assert.Equal((false, true), (game.Unit("hero-suit").Root.ActiveInHierarchy, game.Unit("crown").Root.ActiveInHierarchy));

        game.Tap("curtain");
        game.Drag("hero-suit", onto: "Kai");
        // The suit can be picked up again once the curtain is open.
        Assert.Equal("kai", game.PlaceOf("hero-suit"));
    }

    /// <summary>
    /// Whoever is in the booth is behind its curtain: hidden while it is shut, out of reach of a press on it, and there again
    /// when it opens, also on the next visit. What is let go before the shut curtain comes down in front of it.
    /// </summary>
    [GameFact]
    public void TheShutCurtainHidesWhoeverIsInTheBoothUntilItOpens()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        IKivoUnit willa = game.Unit("Willa"), curtain = game.Unit("curtain");
        // The curtain is open, so Willa is let go inside the booth. The same gesture with the
        // curtain shut, further down, leaves things in front of it.
        game.Give(willa, Playthrough.Drawn(curtain));
        game.Wait(seconds: 1.5f);
        Rect booth = Playthrough.PictureOf(curtain.Root);
        // Makes sure that she really stands within the booth's width, or the checks of hiding
        // below would say nothing about it.
        Assert.InRange(willa.TrsDropRoot.Position.X, booth.X, booth.Max.X);
        Assert.True(game.ShownShare(willa) > Seen, $"{game.ShownShare(willa):P0} of Willa shows in the open booth");

        game.Tap("curtain");
        Assert.True(game.ShownShare(willa) < Glimpse, $"{game.ShownShare(willa):P0} of Willa shows behind the shut curtain");
        // The press must land on something, yet lift nothing: the shut curtain takes it and Willa
        // stays out of reach.
        Assert.Null(Assert.NotNull(game.PressMiddle(curtain)).Lifted);
        foreach (string thing in (string[])["handbag", "Kai"])
        {
            game.Give(thing, Playthrough.Drawn(curtain));
            game.Wait(seconds: 1.5f);
            IKivoUnit unit = game.Unit(thing);
            Assert.True(game.ShownShare(unit) > Seen, $"{game.ShownShare(unit):P0} of the {thing} shows before the shut curtain");
            // It is not enough to be seen in front of the curtain; a press must also lift the
            // thing itself and not stop at the curtain.
            Assert.Equal(unit, game.PressMiddle(unit)?.Lifted);
        }
        // Checked again because the handbag and Kai were dropped on the same place and must not
        // have brought her forward.
        Assert.True(game.ShownShare(willa) < Glimpse, $"{game.ShownShare(willa):P0} of Willa shows behind the shut curtain");

        game.Tap("curtain");
        Assert.True(game.ShownShare(willa) > Seen, $"{game.ShownShare(willa):P0} of Willa shows once the curtain opens");
        Assert.Equal(willa, game.PressMiddle(willa)?.Lifted);

        // The room is left with the curtain shut, so Willa can only be seen on return if the visit
        // does not begin with her hidden.
        game.Tap("curtain");
        game.GoTo(Room.Studio);
        game.GoTo(Room.FittingRoom);
        Assert.True(game.ShownShare(willa) > Seen, $"{game.ShownShare(willa):P0} of Willa shows on the next visit");
    }

    [GameFact]
    public void WillaAndKaiTalkOnceBothAreSeated()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        game.Drag("Willa", onto: "left-chair");
        // One villager seated is not enough: the ordinary panel is still up until Kai sits down
        // too.
        Assert.Equal(UIPanelID.KivoInteract, Modules.Gui.CurShowPanelID);
        game.Drag("Kai", onto: "right-chair");
        game.WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.HouseDialogue, within: 1);
    }

    [GameFact]
    public void MakeUpGoesBackToItsOwnSpotAndOtherThingsStayWhereTheyArePut()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        // Noted before the first drag, so the lipstick has to return to where it began and not to
        // the side table it was last carried to.
        Vector3 spot = game.Unit("lipstick").Root.Position;
        game.Drag("lipstick", onto: "side-table");
        game.Drag("lipstick", onto: Spot.At(3450, 600));
        Assert.Equal("make-up-table", game.PlaceOf("lipstick"));
        Assert.Equal(spot, game.Unit("lipstick").Root.Position);

        // Let go at the same point as the lipstick, the mirror stays on the surface there, which
        // shows that the return belongs to make-up and not to the place.
        game.Drag("hand-mirror", onto: Spot.At(3450, 600));
        game.Wait(seconds: 1);
        Assert.Equal("vanity-top", game.PlaceOf("hand-mirror"));
    }
}
