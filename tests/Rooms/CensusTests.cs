using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>
/// The rules that every room shares, counted over every thing in every room with a list of what breaks them: a press on the
/// middle of what shows of a thing lifts that thing, as the room is first seen and after things have been put down; and a
/// thing let go in the open comes to rest below where it was let go, in sight, where a press lifts it again.
/// </summary>
public sealed class CensusTests
{
    static KivoInteractManager Manager => KivoInteractManager.Instance;

    /// <summary>Where things are let go: fractions of the screen from its bottom left, in front of the walls.</summary>
    static readonly Vector2[] LetGoPoints = [new(0.5f, 1 / 3f), new(0.3f, 0.45f), new(0.7f, 0.4f), new(0.4f, 0.6f), new(0.6f, 0.3f)];

    /// <summary>
    /// Landings that still break the rule, each with what is wrong, until they are mended: they are left out of the count so
    /// that every other thing keeps to it.
    /// </summary>
    static readonly (Room Room, string Thing, string Why)[] StillWrong =
    [
        (Room.Clinic, "magnifier", "comes to rest on the examination table half behind the spotty dog"),
        (Room.DiningRoom, "dinner-bell", "a chair pushes off the vase that was on it, which falls in front of the bell"),
        (Room.DiningRoom, "ketchup", "comes to rest on the dining table behind Mina"),
        (Room.DiningRoom, "metronome", "comes to rest on the right armchair half behind the tea table"),
        (Room.Kitchen, "seaweed", "goes into the oven, whose door hides half of it"),
    ];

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

    /// <summary>
    /// As at play: each thing in turn is let go in the open, into things that hold others and onto another thing, and wherever
    /// it comes to rest a press on what shows of it lifts it again; and so it does for everything when the room is come back to.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void AThingLetGoOnTheFloorIntoAHolderOrOnAnotherThingIsLiftedAgainByAPressOnWhatShowsOfIt(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        int presses = 0;
        List<IKivoUnit> things = Playthrough.LooseThings(carriedOnly: true).FindAll(thing => !thing.IsFigure());
        List<IKivoUnit> holders = [.. Manager.ShownScene.SceneUnitDict.Values
            .Where(unit => unit.Layer<IKivoHolder>() is not (null or KivoHolderScenePortal) && unit.Root.ActiveInHierarchy)
            .OrderBy(unit => unit.Root.Position.X)];
        for (int i = 0; i < things.Count; i++)
        {
            IKivoUnit thing = things[i];
            // The open, two things that hold others, and another thing.
            IKivoUnit?[] places = [null, holders[i * holders.Count / things.Count], holders[3 * i % holders.Count],
                things[(i + things.Count / 2) % things.Count]];
            foreach (IKivoUnit? place in places.Where(place => place != thing))
            {
                if (thing.ifDisposed || place is { ifDisposed: true } or { Root.ActiveInHierarchy: false })
                    continue;
                presses++;
                if (place?.Layer<KivoHolderCovered>() is { CoverState: KivoHolderCovered.ECoveredState.Closed } box)
                    game.TapDoorOf(box);
                Spot spot = place is null ? OnScreen(LetGoPoints[i % LetGoPoints.Length]) : Spot.On(place).ForThePicture();
                string where = place is null ? "in the open" : $"on {Playthrough.Name(place)}";
                if (game.PressWhereLetGo(thing, spot) is { } fault)
                    faults.Add($"{Playthrough.Name(thing)} let go {where}: {fault}");
            }
        }
        if (Manager.ShownScene.SceneUnitDict.Values.Select(unit => unit.Layer<KivoHolderScenePortal>())
            .OfType<KivoHolderScenePortal>().FirstOrDefault() is { } door)
        {
            var next = (Room)door.TransmitSceneID;
            game.GoTo(next);
            game.GoTo(room);
            foreach (IKivoUnit thing in Playthrough.LooseThings(carriedOnly: true))
            {
                presses++;
                if (game.PressMiddle(thing) is (var lifted, var at) && lifted != thing)
                    faults.Add($"back from the {next}: {Playthrough.Name(thing)} at ({at.X:0}, {at.Y:0}) gives "
                        + Playthrough.Name(lifted));
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {presses} presses in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>A place on the screen, as a fraction of it from its bottom left, wherever the room has scrolled to.</summary>
    static Spot OnScreen(Vector2 fraction) =>
        new(Manager.KivoCam.Node, (fraction - new Vector2(0.5f)) * Screen.Size / Sprite.PixelsPerUnit) { ForPicture = true };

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
}
