/*
 * Plays from the title through each house on the map, going depth first through the doors between
 * rooms. In each room it tries to lift every movable thing, opening covers one by one for those it
 * could not get. Rooms entered and things never lifted gather in two lists, which are judged only
 * at the end, so one run reports all that is out of reach.
 */
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>The whole game in one sitting, by touches alone. It guards every room's layout: no toy may be out of reach.</summary>
public sealed class GrandTourTests
{
    const int FewestThingsInARoom = 30;

    /// <summary>What hides things, and how it is opened.</summary>
    static readonly (Room Room, string Name, Action<Playthrough, string> Open)[] Covers =
    [
        (Room.Garden, "shed-door", Tap),
        (Room.DivinationRoom, "storage-doors", Tap),
        (Room.Bedroom, "wardrobe-doors", Tap),
        (Room.Bedroom, "toy-chest", Tap),
        (Room.Bedroom, "toy-case", Tap),
        (Room.Bedroom, "dolls-house", Tap),
        (Room.Clinic, "medicine-case", SlideAside),
        (Room.PetHouse, "curtain", Tap),
        (Room.DiningRoom, "cake-box", Tap),
        (Room.DiningRoom, "cloche", LiftOff),
        (Room.DiningRoom, "biscuit-jar-lid", LiftOff),
        (Room.Kitchen, "fridge", Tap),
    ];

    /// <summary>
    /// Holds a room once for each time it is explored, so the final comparison fails on a room
    /// entered twice as well as on one missed.
    /// </summary>
    readonly List<Room> visited = [];
    readonly List<string> outOfReach = [];

    static IEnumerable<IKivoUnit> UnitsHere => KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values;

    [GameFact]
    public void AChildWalksFromTheLogoThroughEveryRoomAndPicksUpEveryMovableThing()
    {
        using var game = Playthrough.Boot();
        game.StartFromTitle();
        // Entrances that share a scene count as one house, which is walked into once.
        foreach ((string entrance, var house) in MapHousePoint.HouseSceneDict.DistinctBy(entry => entry.Value.SceneId))
        {
            game.WalkInto(entrance);
            game.AwaitRoom((Room)house.SceneId);
            Explore(game, (Room)house.SceneId);
            game.LeaveHouse();
        }

        Assert.Equal(Enum.GetValues<Room>(), visited.Order());
        Assert.True(outOfReach.Count == 0, $"No finger can pick up: {string.Join(", ", outOfReach)}");
    }

    static void Tap(Playthrough game, string cover) => game.Tap(cover);

    static void SlideAside(Playthrough game, string cover) => game.PickUp(cover).MoveBy(new Vector2(450, 0)).Lift();

    static void LiftOff(Playthrough game, string cover) => game.Drag(cover, onto: "floor");

    /// <summary>An outfit only comes off a living villager in exchange for another.</summary>
    static bool IsMovable(IKivoUnit unit) =>
        unit.Layer<IKivoDragger>() is not null && unit.Layer<IKivoPlacer>() is not null && WearerOf(unit)?.LiveBody is null;

    /// <summary>
    /// The container must have this very unit as its clothes; for anything else that it holds the
    /// answer is null.
    /// </summary>
    static KivoHolderRoleNew? WearerOf(IKivoUnit outfit) =>
        outfit.Container()?.Layer<KivoHolderRoleNew>() is { } wearer && wearer.Clothes?.UnitIndex == outfit.UnitIndex
            ? wearer
            : null;

    void Explore(Playthrough game, Room room)
    {
        // Noted before any door is taken, so that the door back is not among the rooms beyond.
        visited.Add(room);
        PickUpEverything(game, room);
        Room[] beyond = [.. UnitsHere.Select(unit => unit.Layer<KivoHolderScenePortal>()).OfType<KivoHolderScenePortal>()
            .Select(door => (Room)door.TransmitSceneID).Except(visited)];
        foreach (Room next in beyond)
        {
            game.GoTo(next);
            Explore(game, next);
            // The next door opens from this room, so the walk has to return here first.
            game.GoTo(room);
        }
    }

    // What is in plain sight comes first, since an open door may stand in front of it.
    void PickUpEverything(Playthrough game, Room room)
    {
        List<IKivoUnit> left = [.. UnitsHere.Where(IsMovable).OrderBy(unit => unit.Root.Position.X)];
        Assert.True(left.Count >= FewestThingsInARoom, $"the {room} has only {left.Count} movable things");
        // The predicate acts as it tests: each thing is tried once, and those lifted leave the
        // list. The rest are tried again after each cover is opened.
        left.RemoveAll(thing => LiftAndPutBack(game, thing));
        foreach (var cover in Covers.Where(cover => cover.Room == room))
        {
            cover.Open(game, cover.Name);
            game.Wait(seconds: 2);
            left.RemoveAll(thing => LiftAndPutBack(game, thing));
        }
        outOfReach.AddRange(left.Select(thing => $"{thing.KivoUnitCfg.unitName} ({room})"));
    }

    static bool LiftAndPutBack(Playthrough game, IKivoUnit thing)
    {
        // A worn outfit is gripped by aiming at its wearer.
        if (game.TryAim(WearerOf(thing) ?? thing) is not { } grip)
            return false;
        Node room = KivoInteractManager.Instance.ShownScene.KivoScene;
        Vector2 place = thing.TrsDropRoot.Position.XY();
        // Taken before the lift moves the thing, in the room's own coordinates, and raised to the
        // lowest reach if the thing stood below it.
        var home = new Spot(room, room.ToLocal(place with { Y = MathF.Max(place.Y, Spot.LowestReach) }));
        Finger finger = game.PickUp(grip);
        // Another thing may come up instead; it is let go all the same, but the one sought stays
        // on the list.
        bool lifted = game.CarriedBy(finger) == thing;
        game.Carry(finger, home).Lift();
        game.Wait(seconds: 0.5f);
        return lifted;
    }
}
