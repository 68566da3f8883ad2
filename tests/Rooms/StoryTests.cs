/*
 * Plays one continuous story across the map, the dining room and the kitchen, to check that rooms
 * keep their state when they are left and entered again. Later assertions depend on earlier drags,
 * so the order of the steps matters. PlaceOf answers with the name of whatever holds a unit, be it
 * furniture, a floor or a villager.
 */
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;

namespace Kivo.Tests.Rooms;

public class StoryTests
{
    [GameFact]
    public void AVillagerIsSeatedDressedFedAndTakenThroughTheDoorAndTheRoomsStayAsTheyWereLeft()
    {
        using var game = Playthrough.OnMap();
        WalkIntoDiningHouse(game);
        Assert.Equal(10, game.InRoleBar.Count());

        game.PullFromBar("Bo", onto: "right-armchair");
        Assert.Equal("right-armchair", game.PlaceOf("Bo"));
        Assert.True(game.BodyOf("Bo").ifSeated);
        Assert.Contains("hello-bo", game.ClipsPlayed);

        game.Drag("chef-jacket", onto: "Bo");
        game.Drag("cupcake", onto: game.Mouth("Bo"));
        Assert.True(game.BodyOf("Bo").Head.IsEating);
        game.Wait(seconds: 2.5f);
        Assert.Contains(GameConfig.EAT_AUDIO_ID, game.SoundsPlayed);
        // An eaten cupcake is not used up: after the wait it is back on the high shelf.
        Assert.Equal("high-shelf", game.PlaceOf("cupcake"));

        game.Drag("teddy", onto: game.Hand("Mina"));
        game.Drag("Mina", onto: game.DoorTo(Room.Kitchen));
        game.AwaitRoom(Room.Kitchen);
        // Only Mina was dragged to the door; the teddy came along because it was in her hand.
        Assert.Equal(("floor", "mina"), (game.PlaceOf("Mina"), game.PlaceOf("teddy")));
        // Bo stays seated in the dining room, so the bar does not offer him here.
        Assert.DoesNotContain("bo", game.InRoleBar);
        game.Drag("teddy", onto: "work-table");

        game.LeaveHouse();
        Assert.False(BigmapManager.Instance.ifSuspended);
        WalkIntoDiningHouse(game);
        Assert.Equal("right-armchair", game.PlaceOf("Bo"));
        Assert.True(game.BodyOf("Bo").ifSeated);
        Assert.Equal("bo", game.PlaceOf("chef-jacket"));
        // The teddy was left on the kitchen's work table, so the dining room must not bring back a
        // copy of it.
        Assert.Empty(game.Units("teddy"));
        game.GoTo(Room.Kitchen);
        Assert.Equal("work-table", game.PlaceOf("teddy"));
    }

    static void WalkIntoDiningHouse(Playthrough game)
    {
        // The map is suspended once the house takes over, which ends the walk; the room itself is
        // awaited separately.
        game.WalkTo(game.Find("map/house/1").Position.XY(), until: () => BigmapManager.Instance.ifSuspended);
        game.AwaitRoom(Room.DiningRoom);
    }
}
