using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>
/// The rules that every room shares, counted over every thing in every room with a list of what breaks them: a press on the
/// middle of what shows of a thing lifts that thing, as the room is first seen and after things have been put down; a thing
/// let go in the open comes to rest below where it was let go, in sight, where a press lifts it again; a spot on a shelf or a
/// stove takes a thing only where its picture is let go; and what a holder holds can be seen, unless a child has shut it in.
/// </summary>
public sealed class CensusTests
{
    static KivoInteractManager Manager => KivoInteractManager.Instance;

    /// <summary>Where things are let go: fractions of the screen from its bottom left, in front of the walls.</summary>
    static readonly Vector2[] LetGoPoints = [new(0.5f, 1 / 3f), new(0.3f, 0.45f), new(0.7f, 0.4f), new(0.4f, 0.6f), new(0.6f, 0.3f)];

    /// <summary>Where things are let go one after another, low in the room, and how many at each.</summary>
    static readonly Vector2[] PiledPlaces = [new(0.3f, 0.2f), new(0.55f, 0.15f), new(0.75f, 0.25f)];

    const int Piled = 8;

    /// <summary>How far, in sizes of its picture, a thing is let go below or beside the spot that it rested on.</summary>
    const float WellAway = 2;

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

    /// <summary>
    /// A thing is drawn beyond its hit area in places, and a child presses wherever it shows: pressed at a point of what shows
    /// of it where no hit area of anything lies under the finger, it is lifted all the same.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void APressWhereAThingShowsBeyondEveryHitAreaLiftsIt(Room room)
    {
        using var game = Playthrough.InRoom(room);
        Camera camera = Manager.KivoCam;
        List<string> faults = [];
        int presses = 0;
        foreach (IKivoUnit thing in Playthrough.LooseThings(carriedOnly: true))
        {
            game.BringIntoView(new Spot(thing.Root, thing.Root.ToLocal(thing.PictureCentre())));
            game.Step();
            List<Vector2> shown = game.ShownPoints(thing.Root);
            if (shown.Count == 0)
                continue;
            Vector2 middle = shown.Aggregate((a, b) => a + b) / shown.Count;
            List<Vector2> bare = shown.FindAll(point => KivoInteractUtils.Raycast(camera.ScreenPointToRay(point)).Length == 0);
            if (bare.Count == 0)
                continue;
            Vector2 at = bare.MinBy(point => Vector2.Distance(point, middle));
            presses++;
            if (game.PressAt(thing, at) is var lifted && lifted != thing)
                faults.Add($"{Playthrough.Name(thing)} at ({at.X:0}, {at.Y:0}) gives {Playthrough.Name(lifted)}");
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
        List<IKivoUnit> things = CarriedThings();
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
        List<(IKivoUnit Thing, string? Fault)> landings = LetGoInTheOpen(game);
        string[] faults = [.. landings
            .Where(landing => landing.Fault is not null)
            .Select(landing => $"{Playthrough.Name(landing.Thing)} {landing.Fault}")];
        Assert.True(faults.Length == 0, $"{faults.Length} of {landings.Count} things let go in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// Things let go one after another at one place low in the room, over the front of the floor, pile up there: each comes
    /// to rest in sight, in front of those that came before or beside them, and is lifted by a press.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void ThingsLetGoOneAfterAnotherAtOnePlaceNearTheFrontEachRestInSight(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<IKivoUnit> things = CarriedThings();
        List<string> faults = [];
        int letGo = 0;
        for (int i = 0; i < things.Count && i < PiledPlaces.Length * Piled; i++, letGo++)
        {
            if (game.LetGoAt(things[i], PiledPlaces[i / Piled] * Screen.Size) is { } fault)
                faults.Add($"{Playthrough.Name(things[i])} {fault}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {letGo} things piled in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// What the game lets fall by itself, as a plant spits out a diamond or a sewing machine a dress, comes down where it is
    /// seen and where it hides nothing that lay there before: each thing of the room in turn is let fall from just above
    /// another, and both are in sight once it has come to rest.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void WhatTheGameLetsFallOverAThingLeavesThatThingInSight(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<IKivoUnit> things = CarriedThings();
        List<string> faults = [];
        for (int i = 0; i < things.Count; i++)
        {
            (IKivoUnit thing, IKivoUnit under) = (things[i], things[(i + things.Count / 2) % things.Count]);
            if (thing == under || Playthrough.IsPutAway(thing) || Playthrough.IsPutAway(under))
                continue;
            game.BringIntoView(new Spot(under.Root, under.Root.ToLocal(under.PictureCentre())));
            game.Step();
            if (game.TooLittleShows(under) is not null)
                continue;
            Rect over = Playthrough.PictureOf(under.Root);
            EGameEvent.START_MOVE_DRAGGER.Send(thing.UnitIndex);
            thing.Root.Position += (new Vector2(over.Center.X, over.Max.Y) - thing.PictureCentre()).WithZ();
            EGameEvent.UNIT_PLACE_INVALID_TRY_TO_DROP.Send(thing.UnitIndex);
            game.Wait(seconds: 1.5f);
            string what = $"{Playthrough.Name(thing)} let fall over {Playthrough.Name(under)}, on {Playthrough.Name(thing.Container())}";
            foreach (IKivoUnit seen in (IKivoUnit[])[under, thing])
            {
                game.BringIntoView(new Spot(seen.Root, seen.Root.ToLocal(seen.PictureCentre())));
                game.Step();
                if (game.TooLittleShows(seen) is { } hidden)
                    faults.Add($"{what}: of {Playthrough.Name(seen)} {hidden}");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults with {things.Count} things let fall in the {room}:\n{string.Join("\n", faults)}");
    }

    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void ASpotTakesAThingLetGoWithItsPictureOnItAndNotOneLetGoWellBelowOrBesideIt(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        List<KivoHolderPointSlots> holders = [.. Manager.ShownScene.SceneUnitDict.Values.Where(unit => unit.Root.ActiveInHierarchy)
            .Select(unit => unit.Layer<KivoHolderPointSlots>()).OfType<KivoHolderPointSlots>()];
        foreach (KivoHolderPointSlots holder in holders)
        {
            string name = Playthrough.Name(holder);
            if (SpotAndThing(holder) is not var (thing, spot, rest))
            {
                faults.Add($"{name} has no free spot for anything in the room");
                continue;
            }
            Rect picture = Playthrough.PictureOf(thing.Root);
            (Vector2 below, Vector2 beside) = (new(0, -WellAway * picture.Height), new(-WellAway * picture.Width, 0));
            foreach ((string how, Vector2 off) in (ReadOnlySpan<(string, Vector2)>)[("below", below), ("beside", beside), ("on it", default)])
            {
                try
                {
                    game.Give(thing, new Spot(Manager.ShownScene.KivoScene, Manager.ShownScene.KivoScene.ToLocal(spot + off)));
                    game.Wait(seconds: 1.5f);
                }
                catch (PlaythroughException lost)
                {
                    faults.Add($"{Playthrough.Name(thing)} let go {how} a spot of {name}: {lost.Message}");
                    break;
                }
                bool taken = thing.Container()?.UnitIndex == holder.UnitIndex && Vector2.Distance(thing.Root.Position.XY(), rest) < 0.01f;
                if (taken != (off == default))
                    faults.Add($"{Playthrough.Name(thing)} let go {how} a spot of {name} is {(taken ? "" : "not ")}taken onto it");
                else if (taken && Shown(game, thing) < Playthrough.LeastShownAtRest)
                    faults.Add($"{Playthrough.Name(thing)} on a spot of {name} is hidden");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} faults with the {holders.Count} holders with spots in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>Where things are let go into a box with a door: high in its opening, by its middle and by either side.</summary>
    static readonly Vector2[] HighInTheBox = [new(0.5f, 0.95f), new(0.1f, 0.9f), new(0.9f, 0.9f)];

    /// <summary>
    /// A box shut on what was put into it keeps it: each thing of the room in turn is let go high in an open box, and once the
    /// box is shut either nothing of it shows or a press on what shows of it lifts it.
    /// </summary>
    [GameTheory]
    [InlineData(Room.Bedroom)]
    [InlineData(Room.DiningRoom)]
    public void ABoxShutOnAThingLetGoHighInItHidesItOrGivesItToAPress(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<KivoHolderCovered> boxes = [.. Manager.ShownScene.SceneUnitDict.Values
            .Select(unit => unit.Layer<KivoHolderCovered>()).OfType<KivoHolderCovered>()];
        Assert.NotEmpty(boxes);
        List<string> faults = [];
        // Emptied first, as a child makes room.
        foreach (KivoHolderCovered box in boxes)
        {
            if (box.CoverState == KivoHolderCovered.ECoveredState.Closed)
                game.TapDoorOf(box);
            foreach (IKivoUnit held in box.ContainedUnits.Values.ToList())
            {
                if (game.LetGoAt(held, OnScreen(new Vector2(0.5f, 0.15f))) is { } fault)
                    faults.Add($"{Playthrough.Name(held)} taken out of the {Playthrough.Name(box.Outermost())}: {fault}");
            }
        }
        List<IKivoUnit> things = CarriedThings();
        int shut = 0;
        for (int i = 0; i < things.Count; i++)
        {
            (IKivoUnit thing, KivoHolderCovered box) = (things[i], boxes[i % boxes.Count]);
            if (Playthrough.IsPutAway(thing) || thing.Container()?.UnitIndex == box.UnitIndex)
                continue;
            if (box.CoverState == KivoHolderCovered.ECoveredState.Closed)
                game.TapDoorOf(box);
            Rect opening = box.TriggerInfo.TriggerColliders.Select(collider => collider.Bounds).Aggregate((a, b) => a.Union(b));
            Vector2 at = opening.Min + HighInTheBox[i / boxes.Count % HighInTheBox.Length] * opening.Size;
            string into = $"{Playthrough.Name(thing)} let go into the {Playthrough.Name(box.Outermost())}";
            if (game.LetGoAt(thing, new Spot(box.Root, box.Root.ToLocal(at)) { ForPicture = true }) is { } fault)
                faults.Add($"{into}: {fault}");
            if (thing.Container()?.UnitIndex != box.UnitIndex)
            {
                // One that does not fit is put out of the way, where it hides nothing that goes in after it.
                if (!Playthrough.IsPutAway(thing) && game.LetGoAt(thing, OnScreen(new Vector2(0.1f, 0.15f))) is { } aside)
                    faults.Add($"{into}, then put aside: {aside}");
                continue;
            }
            game.TapDoorOf(box);
            shut++;
            if (game.PressMiddle(thing) is (var lifted, var pressed) && lifted != thing)
                faults.Add($"{into} and shut in: a press at ({pressed.X:0}, {pressed.Y:0}) lifts {Playthrough.Name(lifted)}");
        }
        Assert.True(shut > 0 && faults.Count == 0,
            $"{faults.Count} faults, {shut} things shut in, in the {room}:\n{string.Join("\n", faults)}");
    }

    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void WhatAHolderHoldsCanBeSeenUnlessAChildShutItInAsFirstSeenAndOnceThingsHaveBeenLetGo(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [.. Unseen(game, "as first seen")];
        LetGoInTheOpen(game);
        faults.AddRange(Unseen(game, "after"));
        Assert.True(faults.Count == 0, $"{faults.Count} things held in the {room} cannot be seen:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// Each thing in turn is let go with its picture on a holder, as a child fills plates, stands, beds and baskets: wherever it
    /// comes to rest, in the holder or below it, it can be seen and a press lifts it again.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void AThingLetGoOnAHolderIsSeenWhereItRests(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<IKivoUnit> things = CarriedThings();
        List<IKivoUnit> holders = Holders();
        List<string> faults = [];
        int letGo = 0;
        for (int i = 0; i < things.Count && holders.Count > 0; i++)
        {
            IKivoUnit thing = things[i], holder = holders[i % holders.Count];
            if (Playthrough.IsPutAway(thing) || holder == thing || !holder.Root.ActiveInHierarchy || IsShutIn(holder))
                continue;
            letGo++;
            if (game.LetGoAt(thing, Spot.On(holder)) is { } fault)
                faults.Add($"{Playthrough.Name(thing)} let go on {Playthrough.Name(holder)} {fault}");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {letGo} things let go on holders in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// A villager stands in front of each holder in turn, and things are let go on the holder where the villager leaves it
    /// free, as a child puts a spade on a seat beside someone who stands before it: wherever each comes to rest, on the holder
    /// or below it, it can be seen and a press lifts it again.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void AThingLetGoOnAHolderBeforeWhichSomeoneStandsIsSeenWhereItRests(Room room)
    {
        using var game = Playthrough.InRoom(room);
        if (Playthrough.LooseThings().Find(thing => thing.IsFigure() && thing.Layer<KivoPlacerRole>() is not null) is not { } figure)
        {
            string villager = game.InRoleBar.First();
            game.PullFromBar(villager, OnScreen(LetGoPoints[0]));
            figure = game.Unit(villager);
        }
        List<IKivoUnit> things = CarriedThings();
        List<IKivoUnit> holders = Holders().FindAll(holder => !IsShutIn(holder));
        List<string> faults = [];
        int letGo = 0, before = 0;
        foreach (IKivoUnit holder in holders)
        {
            if (!StandBefore(game, figure, holder))
                continue;
            before++;
            foreach (IKivoUnit thing in things.Where(thing => !Playthrough.IsPutAway(thing) && thing != holder
                && holder.RequireLayer<KivoHolderDecorator>().Allows(thing) && thing.Container() != holder)
                .OrderBy(thing => MathF.Abs(thing.Root.Position.X - holder.Root.Position.X)).Take(2).ToList())
            {
                letGo++;
                if (game.LetGoAt(thing, Spot.OnFarFrom(holder, figure.PictureCentre())) is { } fault)
                    faults.Add($"{Playthrough.Name(thing)} let go on {Playthrough.Name(holder)} before {Playthrough.Name(figure)} {fault}");
            }
        }
        Assert.True(faults.Count == 0,
            $"{faults.Count} of {letGo} things let go on {before} holders with someone before them in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// Lets a villager go with her feet just in front of a holder's picture, and tells whether she stands there, drawn over it.
    /// </summary>
    static bool StandBefore(Playthrough game, IKivoUnit figure, IKivoUnit holder)
    {
        if (KivoUnits.PictureOf(holder.Root) is not { } seat || Playthrough.IsPutAway(figure))
            return false;
        Rect body = Playthrough.PictureOf(figure.Root);
        var feet = new Vector2(seat.Center.X, seat.Min.Y - 0.2f);
        Vector2 middle = feet + new Vector2(0, body.Center.Y - body.Min.Y);
        Node scene = Manager.ShownScene.KivoScene;
        try
        {
            game.Give(figure, new Spot(scene, scene.ToLocal(middle)));
            game.Wait(seconds: 1.5f);
        }
        catch (PlaythroughException)
        {
            return false;
        }
        return figure.Container() != holder && KivoUnits.PictureOf(figure.Root) is { } stands && stands.Intersect(seat) is { IsEmpty: false } overlap
            && overlap.Width * overlap.Height > 0.2f * seat.Width * seat.Height && figure.RenderOrder.OrderMin > holder.RenderOrder.OrderMax;
    }

    [GameTheory]
    [MemberData(nameof(Rooms))]
    public void WhatASeatPushesOffComesToRestWhereItAndWhatPushedItOffAreSeen(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        List<IKivoUnit> seats = [.. Manager.ShownScene.SceneUnitDict.Values.Where(unit => unit.Root.ActiveInHierarchy
            && unit.Layer<KivoHolderReplacedOnce>() is { } seat && seat.ContainedUnits.Count == 0)];
        foreach (IKivoUnit seat in seats)
        {
            var holder = seat.RequireLayer<KivoHolderReplacedOnce>();
            List<IKivoUnit> two = Playthrough.LooseThings(carriedOnly: true)
                .FindAll(thing => !thing.IsFigure() && thing.Container() is { } on && on.Layer<IKivoDropperCatcher>() is not null
                    && holder.Allows(thing))
                .OrderBy(thing => MathF.Abs(thing.Root.Position.X - seat.Root.Position.X)).Take(2).ToList();
            if (two is not [var first, var second])
                continue;
            try
            {
                game.Drag(first, seat);
                game.Wait(seconds: 1.5f);
                if (first.Container()?.UnitIndex != seat.UnitIndex)
                    continue;
                game.Drag(second, seat);
                game.Wait(seconds: 1.5f);
            }
            catch (PlaythroughException lost)
            {
                faults.Add($"{Playthrough.Name(seat)}: {lost.Message}");
                continue;
            }
            string what = $"{Playthrough.Name(second)} put on {Playthrough.Name(seat)} after {Playthrough.Name(first)}";
            if (second.Container()?.UnitIndex != seat.UnitIndex)
                continue;
            if (first.Container()?.UnitIndex == seat.UnitIndex)
                faults.Add($"{what}: both are on it");
            else if ((Shown(game, first), Shown(game, second)) is var (pushed, pushing)
                && (pushed < Playthrough.LeastShownAtRest || pushing < Playthrough.LeastShownAtRest))
                faults.Add($"{what}: {pushed:P0} of the one pushed off shows, hidden by {Playthrough.Hiders(first)}; {pushing:P0} of the other");
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {seats.Count} seats in the {room}:\n{string.Join("\n", faults)}");
    }


    /// <summary>
    /// The holders of the room on show that take things into or onto them, left to right: not surfaces, villagers, pets or doors.
    /// </summary>
    static List<IKivoUnit> Holders() => [.. Manager.ShownScene.SceneUnitDict.Values
        .Where(unit => unit.Layer<KivoHolderDecorator>() is not (null or KivoHolderScenePortal) && unit.Layer<IKivoDropperCatcher>() is null
            && !unit.IsFigure() && unit.Root.ActiveInHierarchy)
        .OrderBy(unit => unit.Root.Position.X)];

    /// <summary>The loose things of the room on show that are carried, not villagers or pets.</summary>
    static List<IKivoUnit> CarriedThings() => Playthrough.LooseThings(carriedOnly: true).FindAll(thing => !thing.IsFigure());

    /// <summary>Lets every thing of the room that is not a figure go in the open, one after another, with what is wrong with where each rests.</summary>
    static List<(IKivoUnit Thing, string? Fault)> LetGoInTheOpen(Playthrough game)
    {
        List<IKivoUnit> things = CarriedThings();
        return [.. things.Select((thing, i) => (thing, game.LetGoAt(thing, LetGoPoints[i % LetGoPoints.Length] * Screen.Size)))];
    }

    /// <summary>
    /// A thing that rests on a spot of a holder as the room is first seen, or else a thing of the room that the holder takes,
    /// with the middle of its picture and its root as they would be on a free spot.
    /// </summary>
    static (IKivoUnit Thing, Vector2 Picture, Vector2 Root)? SpotAndThing(KivoHolderPointSlots holder)
    {
        List<IKivoUnit> loose = CarriedThings();
        if (loose.Find(thing => thing.Container()?.UnitIndex == holder.UnitIndex) is { } held)
            return (held, held.PictureCentre(), held.Root.Position.XY());
        Node? free = holder.Root.Child("points").Children.FirstOrDefault(point =>
            !holder.ContainedUnits.Values.Any(unit => Vector2.Distance(unit.Root.Position.XY(), point.Position.XY()) < 0.01f));
        IKivoUnit? taken = loose.Find(thing => thing.Container()?.UnitIndex != holder.UnitIndex && holder.Allows(thing)
            && thing.Layer<KivoPlacerDecoratorBase>()?.TriggerAreaDict.Keys.Intersect(holder.UsedHoldRootDict.Keys).Any() == true);
        if (free is null || taken is null)
            return null;
        return (taken, free.Position.XY() + taken.PictureCentre() - taken.Root.Position.XY(), free.Position.XY());
    }

    /// <summary>What is held by a holder that is not a surface, and on show, but shows too little: each with what is wrong.</summary>
    static IEnumerable<string> Unseen(Playthrough game, string when)
    {
        foreach (IKivoUnit thing in Manager.ShownScene.SceneUnitDict.Values.ToList())
        {
            if (!thing.Root.ActiveInHierarchy || thing.IsFigure() || Playthrough.IsOnSomeone(thing)
                || thing.Container() is not { } holder || holder.Layer<KivoHolderDecorator>() is null
                || holder.Layer<IKivoDropperCatcher>() is not null || IsShutIn(holder))
                continue;
            if (Shown(game, thing) is var share && share < Playthrough.LeastShownIn(holder))
                yield return $"{when}: {Playthrough.Name(thing)} in {Playthrough.Name(holder)}: {share:P0} shows";
        }
    }

    /// <summary>Whether a holder is a gadget whose door a child can shut on what it holds, and it is shut.</summary>
    static bool IsShutIn(IKivoUnit holder) =>
        holder.Layer<KivoHolderMicrowaveOven>() is { OvenState: KivoHolderMicrowaveOven.EOvenState.Off }
        || holder.Layer<KivoHolderCovered>() is { CoverState: not KivoHolderCovered.ECoveredState.Open };

    static float Shown(Playthrough game, IKivoUnit thing)
    {
        game.BringIntoView(new Spot(thing.Root, thing.Root.ToLocal(thing.PictureCentre())));
        game.Step();
        return game.ShownShare(thing);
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
        foreach (string villager in game.InRoleBar.Take(Guests).ToList())
        {
            game.PullFromBar(villager, OnScreen(LetGoPoints[figures.Count % LetGoPoints.Length]));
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
