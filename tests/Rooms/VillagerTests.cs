/*
 * Checks how villagers wear, hold, eat and sit, mostly by dragging units onto them and then asking
 * where each unit ended up. Each test starts afresh in the dining room, and waits after a drop
 * where something has to fall, be eaten or be pushed off before the result can be read. State is
 * read from three sides: PlaceOf for what holds a unit, the role's own layer for clothes and hat,
 * and its RoleBody for seat, head and drawing order.
 */
using com.fernwick.apps;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

public class VillagerTests
{
    [GameFact]
    public void ANewOutfitOrHatPushesTheOldOneOffAndAHatCanBePulledOff()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.PullFromBar("Luna", onto: Spot.At(900, 960));
        KivoHolderRoleNew luna = game.Villager("Luna");

        game.Drag("chef-jacket", onto: "Luna");
        game.Drag("party-hat", onto: "Luna");
        game.Wait(seconds: 2);

        Assert.Equal(("chef-jacket", "party-hat"), (luna.Clothes?.KivoUnitCfg.unitName, luna.Headwear?.KivoUnitCfg.unitName));
        Assert.Contains("chef-jacket", luna.Root.Require<SpriteRenderer>("bodyRoot/body/body/unit/clothes").Sprite?.Name);
        Assert.Contains(GameConfig.CHANGE_CLOTHES_AUDIO_ID, game.SoundsPlayed);
        // A missing place is turned into "luna" and so fails as well: the old robe and hat must
        // lie somewhere, and not on her.
        Assert.All(["witch-robe", "witch-hat"], old => Assert.NotEqual("luna", game.PlaceOf(old) ?? "luna"));

        Vector3 standing = luna.Root.Position;
        game.Drag("party-hat", onto: "Finn");
        // Luna's position is compared too, which shows that the drag took the hat off her head and
        // did not pick her up.
        Assert.Equal(("finn", null, standing), (game.PlaceOf("party-hat"), luna.Headwear, luna.Root.Position));
    }

    [GameFact]
    public void AHandHoldsOneThingSmallAndUprightAndLetsTheLastOneFall()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("salt-shaker", onto: game.Hand("Mina"));
        game.Drag("ketchup", onto: game.Hand("Mina"));
        game.Wait(seconds: 1);

        Node held = game.Unit("ketchup").Root, fallen = game.Unit("salt-shaker").Root;
        Assert.Equal("mina", game.PlaceOf("ketchup"));
        // Holding shrinks a thing to the hand-held ratio and turns it upright; the salt shaker
        // that was pushed out must be back at scale 1 and rotation 0.
        Assert.Equal(GameConfig.UNIT_HANHELD_SCALE_RATIO, held.LossyScale.X, 0.001f);
        Assert.Equal(0, held.Rotation, 0.001f);
        Assert.NotEqual("mina", game.PlaceOf("salt-shaker") ?? "mina");
        Assert.Equal((1, 0), (fallen.LossyScale.X, fallen.Rotation));

        // The table keeps these flags inverted: 1 is off.
        game.Unit("teddy").RequireLayer<KivoPlacerRoleRelated>().PlacerBehaviourCfg.ifHandheld = 1;
        game.Drag("teddy", onto: game.Hand("Finn"));
        // With the flag off the hand refuses the teddy, which must still have a place of its own,
        // since null would count as "finn".
        Assert.NotEqual("finn", game.PlaceOf("teddy") ?? "finn");
    }

    [GameFact]
    public void AMouthTakesOneBiteAtATimeAndWhatIsEatenElsewhereReturnsToItsOwnRoom()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        IKivoUnit jelly = game.Unit("jelly");
        game.Drag(jelly, onto: game.Hand("Finn"));
        game.Drag("Finn", onto: game.DoorTo(Room.Kitchen));
        game.AwaitRoom(Room.Kitchen);

        game.Drag(jelly, onto: game.Mouth("Finn"));
        RoleBody finn = game.BodyOf("Finn");
        // The jelly has only just reached the mouth, so even the mouth's own collider is not
        // accepted as hovering on it until the bite is over.
        Assert.False(finn.IsHoveringOnMouth(finn.Head.MouseCollider));
        game.Wait(seconds: 2);

        // The jelly was carried here from the dining room, so once eaten it is missing from the
        // kitchen and stands on its shelf in the dining room.
        Assert.Empty(game.Units("jelly"));
        game.GoTo(Room.DiningRoom);
        Assert.Equal("high-shelf", game.PlaceOf("jelly"));
        game.Drag("jelly", onto: "floor");
    }

    [GameFact]
    public void WhoeverComesToASeatPushesOffWhoeverWasThere()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("Mina", onto: "right-armchair");
        game.Drag("Finn", onto: "right-armchair");
        game.Wait(seconds: 1);

        Assert.Equal("right-armchair", game.PlaceOf("Finn"));
        // Mina must have landed on some other catcher, not be left without one.
        Assert.NotNull(game.Unit("Mina").RequireLayer<KivoDropperDecorator>().DropperCatcher);
        Assert.Equal((true, false), (game.BodyOf("Finn").ifSeated, game.BodyOf("Mina").ifSeated));
        Assert.Equal("moren", game.BodyOf("Mina").Head.DBHead.CurrentClip);
    }

    [GameFact]
    public void AVillagerIsDrawnLimbsFirstThenTrunkFaceHatAndWhatIsInTheHand()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("party-hat", onto: "Finn");
        game.Drag("ketchup", onto: game.Hand("Finn"));
        RoleBody finn = game.BodyOf("Finn");
        game.Unit("Finn").ReOrder(0, true);

        // Counting from 0, the five body parts take orders 5 to 17 in steps of 3, the face 19, the
        // hat 21 to 22 and the ketchup 23 upwards. The villager's own range ends where the
        // ketchup's does, so anything held counts as part of the villager.
        Assert.Equal([5, 8, 11, 14, 17], finn.BodySpDict.Values.Select(part => part.ClothesRoot.SortingOrder));
        Assert.Equal(19, finn.Head.DBHead.SortingOrder);
        Assert.Equal(new KivoRenderOrder(21, 22), game.Unit("party-hat").RenderOrder);
        Assert.Equal(23, game.Unit("ketchup").RenderOrder.OrderMin);
        Assert.Equal(game.Unit("ketchup").RenderOrder.OrderMax, game.Unit("Finn").RenderOrder.OrderMax);
    }
}
