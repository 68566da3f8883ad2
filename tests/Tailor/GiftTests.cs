/*
 * Plays the fitting room's gift counter through drags, taps and waits, then reads the units, their
 * places and the sounds played. A thing put on the counter goes out of sight and a gift stands in
 * for it. KivoHolderGiftArea.StashUnitDict maps the gift's index to that of its content, and
 * opening the gift or rolling it back empties the entry and brings the content out again.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Tailor;

public class GiftTests
{
    [GameFact]
    public void WhatIsPutOnTheCounterIsWrappedOnceAndATapButNoDragOpensIt()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        // The reference is taken before wrapping, since a wrapped unit drops out of game.Units
        // while its Root can still be read.
        IKivoUnit bouquet = game.Unit("bouquet");
        game.Drag(bouquet, onto: "gift-counter");
        Assert.False(bouquet.Root.Active);
        Assert.Empty(game.Units("bouquet"));
        Assert.Contains(SoundIds.WrapGift, game.SoundsPlayed);

        IKivoUnit gift = game.Unit("gift");
        game.Drag(gift, onto: Spot.At(3700, 940));
        game.Drag(gift, onto: "gift-counter");
        // Same and Single together rule out a gift wrapped in a gift as well as a new gift in
        // place of the old.
        Assert.Same(gift, Assert.Single(game.Units("gift")));

        game.Tap(gift);
        game.Wait(seconds: 1);
        Assert.Empty(game.Units("gift"));
        // Scale is compared too, so content that comes out shrunk or stretched fails.
        Assert.Equal((true, "gift-counter", Vector3.One), (bouquet.Root.Active, bouquet.Place(), bouquet.Root.LocalScale));
        Assert.Contains(SoundIds.UnwrapGift, game.SoundsPlayed);
    }

    [GameFact]
    public void WhatIsLetGoJustAboveTheCounterIsWrappedAndComesDownOnIt()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);

        game.Drag("bouquet", onto: Spot.At(3680, 540));
        game.Wait(seconds: 1);

        Assert.InRange(game.Unit("gift").Root.Position.Y - game.Unit("gift-counter").Root.Position.Y, 1.8f, 2.3f);
    }

    [GameFact]
    public void ThePackedGiftIsNotWrappedAgainAndOpensToItsToyInAVillagersHandInAnotherRoom()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        game.Drag("packed-gift", onto: Spot.At(3700, 660));
        Assert.Empty(game.Units("gift"));

        game.Drag("packed-gift", onto: game.Hand("Kai"));
        game.Drag("Kai", onto: game.DoorTo(Room.Studio));
        game.AwaitRoom(Room.Studio);
        game.Tap("packed-gift");
        game.Wait(seconds: 1.5f);
        Assert.Empty(game.Units("packed-gift"));
        game.Drag("unicorn", onto: Spot.At(2200, 940));
        Assert.Equal("floor", game.PlaceOf("unicorn"));
    }

    [GameFact]
    public void AGiftOpenedOverNothingLetsItsContentFallAndOneThatIsUsedUpSendsItHome()
    {
        using var game = Playthrough.InRoom(Room.FittingRoom);
        IKivoUnit packed = game.Unit("packed-gift");
        // Z is kept, so only the place on the screen changes. The next assertion proves that the
        // spot has nothing under it but the gift.
        packed.Root.Position = Spot.At(3545, 480).World.WithZ(packed.Root.Position.Z);
        Assert.DoesNotContain(KivoInteractUtils.HitsAt(packed.Root.Position), hit => !packed.Owns(hit.Collider));
        // Nor does the ray meet the toy itself, so that it finds nothing at all.
        IKivoUnit unicorn = KivoInteractManager.Instance.AllUnitDict[KivoHolderGiftArea.StashUnitDict[packed.UnitIndex]];
        foreach (Collider collider in unicorn.AllColliders)
            collider.Enabled = false;
        game.Tap(packed);
        game.Wait(seconds: 2);
        Assert.True(unicorn.Root.ActiveInHierarchy);
        Assert.NotNull(unicorn.Place());

        game.Drag("chocolates", onto: "gift-counter");
        // The rollback names the gift, not the chocolates, yet it is the content that must be back
        // on its shelf.
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(game.Unit("gift").UnitIndex);
        Assert.Equal("gift-shelf", game.PlaceOf("chocolates"));
        Assert.Empty(KivoHolderGiftArea.StashUnitDict);
    }
}
