/*
 * Plays the studio's sewing corner from cloth to finished dress, along with its baskets and sheep
 * seat. Carrying cloth from the rack to the machine opens the UIClothesCut panel, where a finger
 * drags the scissors along panel.Path. Finishing the outline leads, after a pause, to a sewn dress
 * on the floor, whereas closing the panel early makes none. The tests hold fingers down between
 * steps, because much of what they check happens before the lift.
 */
using com.fernwick.apps;
using com.fernwick.apps.Audio;
using com.fernwick.apps.Config;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Tailor;

public class SewingTests
{
    [GameFact]
    public void ADressIsCutFromTheChosenClothAndKeepsItsPatternOnAMannequinAVillagerAndThroughTheDoor()
    {
        using var game = Playthrough.InRoom(Room.Studio);
        UIClothesCut panel = game.StartCutting(cloth: 4);
        // Starting to cut must use up the carried piece, or a spare one would be left lying in the
        // room.
        Assert.Empty(game.Units("cloth-piece"));

        Finger finger = game.Trace(game.TakeScissors(), panel);
        Assert.True(panel.Path.IsFinished);
        // The finger is still down here, so it is reaching the end of the outline that must
        // silence the scissors, not the lift.
        Assert.DoesNotContain(SoundIds.Scissors, game.SoundsAudible);
        finger.Lift();
        game.WaitUntil(() => game.IsShowing("chenggong"), within: 0.6f);
        Assert.Contains(SoundIds.WellDone, game.SoundsPlayed);
        // The panel must still be up 4.9 seconds after the success picture shows, and the dress
        // must exist 3 seconds later. Changing the length of the ending has to respect both
        // bounds.
        game.Wait(seconds: 4.9f);
        Assert.Equal(UIPanelID.ClothesCut, Modules.Gui.CurShowPanelID);
        game.Wait(seconds: 3);

        Texture fishes = Cutting.Pattern("fishes");
        IKivoUnit dress = Assert.Single(game.Units("sewn-dress"));
        Assert.Equal("floor", game.PlaceOf("sewn-dress"));
        Assert.True(game.ShownShare(dress) > 0.9f, $"only {game.ShownShare(dress):P0} of the dress shows");
        // Same compares the texture object itself, so an equal copy of the pattern would fail here
        // and in the checks below.
        Assert.Same(fishes, dress.Root.Require<SpriteRenderer>("clothes").Pattern);

        game.Drag(dress, onto: "dress-form");
        Assert.Same(fishes, game.PatternOn("dress-form"));
        // The form wears one outfit at a time, so the dress must leave the snowsuit on the floor.
        Assert.Equal("floor", game.PlaceOf("snowsuit"));
        game.PullFromBar("Mina", onto: Spot.At(2600, 940));
        game.Drag("dress-form", onto: "Mina");
        game.Wait(seconds: 1);
        game.Drag("Mina", onto: game.DoorTo(Room.FittingRoom));
        game.AwaitRoom(Room.FittingRoom);
        Assert.Same(fishes, game.PatternOn("Mina"));

        game.Drag("raincoat", onto: "Mina");
        // Null shows that the cloth's pattern goes with the dress and does not stay behind to
        // colour the raincoat.
        Assert.Null(game.PatternOn("Mina"));
    }

    /// <summary>A child who has not found the rack tries the machine itself, and what she tries with. Each try shows the way.</summary>
    [GameFact]
    public void TriesThatMakeNothingAtTheMachineShowItsTipAndLeaveWhatWasTriedInSight()
    {
        using var game = Playthrough.InRoom(Room.Studio);
        IKivoUnit machine = game.Unit("sewing-machine");
        Node tip = machine.Root.Child("tip");
        foreach (string thing in new[] { "folded-cloths", "sketchbook", "scissors" })
        {
            game.Give(thing, Playthrough.Drawn(machine));
            game.Wait(seconds: 1);
            // The thing's name is on both sides of the comparison only so that a failure says
            // which one it was.
            Assert.Equal((thing, "sewing-table", true), (thing, game.PlaceOf(thing), tip.Active));
            Assert.True(game.ShownShare(game.Unit(thing)) > 0.5f, $"only {game.ShownShare(game.Unit(thing)):P0} of the {thing} shows");
        }
        // The tip has to be gone before the taps below, otherwise they could pass on a tip left
        // over from the last try.
        game.Wait(seconds: 4);
        Assert.False(tip.Active);

        // Both the machine's picture and its treadle must answer a tap, so the collider's centre
        // is pressed as well as the drawn spot.
        foreach (Vector2 spot in new[] { Playthrough.Drawn(machine).World, machine.Root.Require<Collider>("treadle").Bounds.Center })
        {
            game.Press(KivoInteractManager.Instance.KivoCam.WorldToScreenPoint(spot)).Lift();
            // One step is allowed and no more: the tip must answer the tap at once. It must then
            // be gone within 4.5 seconds, which readies the second spot.
            game.Step();
            Assert.True(tip.Active);
            game.Wait(seconds: 4.5f);
            Assert.False(tip.Active);
        }
        Assert.Equal(UIPanelID.KivoInteract, Modules.Gui.CurShowPanelID);
    }

    [GameFact]
    public void TheScissorsGoOnlyForwardsWaitWhenLetGoAndMakeNothingIfThePanelIsClosed()
    {
        using var game = Playthrough.InRoom(Room.Studio);
        UIClothesCut panel = game.StartCutting(cloth: 1);
        // The trace stops near the fourth anchor point, index 3, and the finger stays down. The
        // scissors may rest up to 13 units short of or past it.
        Finger finger = game.Trace(game.TakeScissors(), panel, lastCorner: 3);
        Vector2 reached = panel.Path.LatestPos;
        Assert.InRange(Vector2.Distance(reached, CuttingPath.AnchorPoints[3]), 0, 13);

        // Pulling back leaves the path where it was, but the sound goes on while the finger holds
        // the scissors. Only the lift on the next step ends it.
        finger.MoveBy(new Vector2(0, -200)).Hold(0.5f);
        Assert.Equal(reached, panel.Path.LatestPos);
        Assert.Contains(SoundIds.Scissors, game.SoundsAudible);
        finger.Lift();
        Assert.DoesNotContain(SoundIds.Scissors, game.SoundsAudible);
        // This drag does not take hold of the scissors first, so it must not move them.
        game.Drag(new Vector2(960, 300), new Vector2(1200, 900));
        Assert.Equal(reached, panel.Path.LatestPos);

        // The finger jumps 400 units in no time. The scissors must move, but by at most 26.1, so a
        // jump cannot skip over part of the outline.
        finger = game.TakeScissors().MoveBy(new Vector2(0, 400), seconds: 0);
        Assert.InRange(Vector2.Distance(reached, panel.Path.LatestPos), 1, 26.1f);
        // A second finger closes the panel while the first still holds the scissors, so the
        // closing itself has to stop the sound.
        game.Press(game.ScreenPoint(game.Find("close")), finger: 1).Lift();
        Assert.DoesNotContain(SoundIds.Scissors, game.SoundsAudible);
        finger.Lift();
        game.Wait(seconds: 7);
        Assert.Empty(game.Units("sewn-dress"));
        // Progress belongs to one opening of the panel: the next cloth starts again from the first
        // anchor point.
        Assert.Equal(CuttingPath.AnchorPoints[0], game.StartCutting(cloth: 2).Path.LatestPos);
    }

    /// <summary>However large the panel is drawn, the scissors take the finger's place on the cloth, not on the screen.</summary>
    [GameTheory]
    [InlineData(0.6f)]
    [InlineData(1.3f)]
    public void TheWholeOutlineIsCutOnAPanelOfAnySize(float scale)
    {
        using var game = Playthrough.InRoom(Room.Studio);
        UIClothesCut panel = game.StartCutting(cloth: 2);
        panel.Node.LocalScale = new Vector3(scale, scale, 1);

        game.Trace(game.TakeScissors(), panel).Lift();
        Assert.True(panel.Path.IsFinished);
    }

    [GameFact]
    public void EachRollGivesItsOwnClothAndOnlyClothLightsOrStartsTheMachine()
    {
        using var game = Playthrough.InRoom(Room.Studio);
        Node light = game.Unit("sewing-machine").Root.Child("light");
        // HashSet.Add returns false for a sprite already in the set, so the assertion in the loop
        // fails when two cloths share a picture.
        HashSet<Sprite?> pictures = [];
        foreach (int cloth in DataManager.Instance.p_clothesCut.Dict.Keys)
        {
            Finger finger = game.PickUp("cloth-rack", $"cloth/{cloth}");
            IKivoUnit piece = game.CarriedBy(finger)!;
            Assert.Equal(cloth, piece.RequireLayer<KivoDraggerCloth>().ClothCutCfg?.id);
            Assert.True(pictures.Add(piece.Root.Require<SpriteRenderer>("img").Sprite));
            Assert.True(light.Active);
            // Dropping the piece away from the machine must turn the light off, which also makes
            // the next round start dark.
            game.Carry(finger, Spot.At(2300, 940)).Lift();
            Assert.False(light.Active);
        }

        // The thimble is no cloth: the room stays on show with no cutting panel, and the thimble
        // comes to rest on the table.
        game.Drag("thimble", onto: "sewing-machine");
        game.Wait(seconds: 1.5f);
        Assert.Equal((UIPanelID.KivoInteract, "sewing-table"), (Modules.Gui.CurShowPanelID, game.PlaceOf("thimble")));
    }

    [GameFact]
    public void TheBasketsHoldThingsBehindTheirFrontsAndTheSheepSeatsAVillager()
    {
        using var game = Playthrough.InRoom(Room.Studio);
        (string, string, string)[] cases = [("sock", "floor-basket", "base"), ("mitten", "gift-case", "-1")];
        foreach ((string thing, string basket, string back) in cases)
        {
            game.Drag(thing, onto: basket);
            game.Wait(seconds: 1);
            int Order(string layer) => game.Unit(basket).Root.Require<SpriteRenderer>(layer).SortingOrder;
            Assert.Equal(basket, game.PlaceOf(thing));
            // InRange includes its ends, so adding and taking away 1 puts the thing strictly
            // between the basket's back layer and its cover. With equal orders, which is drawn on
            // top would not be settled.
            Assert.InRange(game.Unit(thing).RenderOrder.OrderMax, Order(back) + 1, Order("cover") - 1);
        }

        game.PullFromBar("Bo", onto: "sheep-seat");
        Assert.Equal(("sheep-seat", true), (game.PlaceOf("Bo"), game.BodyOf("Bo").ifSeated));
    }
}
