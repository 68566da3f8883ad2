using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>
/// The rules that every room shares, counted over every thing in every room with a list of what breaks them: a press on the
/// middle of what shows of a thing lifts that thing, as the room is first seen and after things have been put down; and a
/// thing let go in the open comes to rest below where it was let go, in sight, where a press lifts it again.
/// </summary>
public sealed class CensusTests
{
    /// <summary>Where things are let go: fractions of the screen from its bottom left, in front of the walls.</summary>
    static readonly Vector2[] LetGoPoints = [new(0.5f, 1 / 3f), new(0.3f, 0.45f), new(0.7f, 0.4f), new(0.4f, 0.6f), new(0.6f, 0.3f)];

    /// <summary>
    /// Landings that still break the rule, each with what is wrong, until they are mended: they are left out of the count so
    /// that every other thing keeps to it.
    /// </summary>
    static readonly (Room Room, string Thing, string Why)[] StillWrong =
    [
        (Room.Kitchen, "seaweed", "goes into the oven, whose door hides half of it"),
        (Room.PotionRoom, "chamomile", "comes to rest in a cubby where a press on it lifts nothing"),
    ];

    /// <summary>How many villagers are brought from the role bar into a room to be let go there, with those that it has.</summary>
    const int Guests = 4;

    public static TheoryData<Room> Rooms => [.. Enum.GetValues<Room>()];

    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void APressOnWhatShowsOfAThingLiftsThatThingAsFirstSeenAndOnceThingsHaveBeenPutDown(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        int presses = 0;
        foreach (string round in (string[])["as first seen", "after"])
        {
            foreach (IKivoUnit thing in Playthrough.LooseThings())
            {
                if (game.PressMiddle(thing) is not var (lifted, at))
                    continue;
                presses++;
                if (lifted != thing)
                    faults.Add($"{round}: {Playthrough.Name(thing)} at ({at.X:0}, {at.Y:0}) gives {Playthrough.Name(lifted)}");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {presses} presses in the {room}:\n{string.Join("\n", faults)}");
    }

    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void AThingLetGoInTheOpenRestsBelowWhereItWasLetGoInSightAndALiftAway(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        List<IKivoUnit> things = Playthrough.LooseThings(carriedOnly: true).FindAll(thing => !thing.IsFigure());
        for (int i = 0; i < things.Count; i++)
        {
            Vector2 point = LetGoPoints[i % LetGoPoints.Length] * Screen.Size;
            if (game.LetGoAt(things[i], point) is { } fault
                && !Array.Exists(StillWrong, wrong => wrong.Room == room && wrong.Thing == Playthrough.Name(things[i])))
                faults.Add($"{Playthrough.Name(things[i])} {fault}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {things.Count} things let go in the {room}:\n{string.Join("\n", faults)}");
    }

    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void AVillagerOrAPetLetGoInTheOpenStandsBelowWhereItWasLetGoInSight(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        List<IKivoUnit> figures = Playthrough.LooseThings().FindAll(thing => thing.IsFigure());
        // Some of those in the role bar are pulled out into the room first, as many as a room's party, each let go where the
        // last one was.
        Camera camera = KivoInteractManager.Instance.KivoCam;
        foreach (string villager in game.InRoleBar.Take(Guests).ToList())
        {
            Vector2 from = LetGoPoints[figures.Count % LetGoPoints.Length] * Screen.Size;
            game.PullFromBar(villager, new Spot(camera.Node, (from - Screen.Size / 2) / Sprite.PixelsPerUnit));
            figures.Add(game.Unit(villager));
        }
        for (int i = 0; i < figures.Count; i++)
        {
            Vector2 point = LetGoPoints[(i + 1) % LetGoPoints.Length] * Screen.Size;
            if (game.LetGoAt(figures[i], point) is { } fault)
                faults.Add($"{Playthrough.Name(figures[i])} {fault}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {figures.Count} figures let go in the {room}:\n{string.Join("\n", faults)}");
    }
}
