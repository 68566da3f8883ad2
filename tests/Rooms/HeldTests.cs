using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>
/// What a villager or a pet is given to hold is seen in the hand, in front of the body, the other arm, the hair and whatever
/// stands before them: counted over every room, with those who are there and villagers brought from the bar to stand all over
/// it, on the floor, on seats and on tables, each given things of the room of a few shapes (the smallest, the tallest, the
/// widest) carried by their pictures to the drawn hand on either side, with a list of what breaks the rule.
/// </summary>
public sealed class HeldTests
{
    /// <summary>The least share of a held thing's drawing that must show: a child who sees less does not see it held.</summary>
    const float LeastShownInHand = 0.5f;

    /// <summary>Where villagers are brought, in pixels of the room's backdrop from its top left: apart across, and high and low.</summary>
    const float Across = 560;

    static readonly float[] Heights = [520, 900];

    /// <summary>How far, in pixels of the screen, a press beside a held thing stays from where that thing shows.</summary>
    const float ClearOfTheHeldDrawing = 18;

    [GameTheory]
    [MemberData(nameof(CensusTests.Rooms), MemberType = typeof(CensusTests))]
    public void AThingPutInAHandShowsThere(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        int taken = 0;
        IKivoUnit[] things = ThingsToHold();
        foreach (IKivoUnit figure in FiguresThere())
            taken += GiveAll(game, figure, things, faults, "where they are");
        string[] villagers = [.. game.InRoleBar];
        float width = (KivoInteractManager.Instance.CameraAdaptRealRange.Y - KivoInteractManager.Instance.CameraAdaptRealRange.X)
            * Sprite.PixelsPerUnit + Screen.Width;
        int brought = 0;
        for (float x = Across / 2; x < width; x += Across)
        {
            foreach (float y in Heights)
            {
                Spot spot = Spot.At(x, y);
                game.BringIntoView(spot);
                if (NearADoor(spot))
                    continue;
                string villager = villagers[brought++ % villagers.Length];
                game.PullFromBar(villager, onto: spot);
                game.Wait(seconds: 1.5f);
                if (game.Units(villager).Find(unit => unit.IsFigure()) is not { } figure)
                    continue;
                taken += GiveAll(game, figure, things, faults, $"brought to ({x:0}, {y:0}) onto {figure.Place() ?? "nothing"}");
                game.PutInBar(villager);
                game.Wait(seconds: 1);
            }
        }
        Assert.True(taken > 0, $"nobody in the {room} took anything");
        Assert.True(faults.Count == 0, $"{faults.Count} of {taken} things held in the {room}:\n{string.Join("\n", faults)}");
    }

    /// <summary>
    /// A thing in a hand is hit a little beyond its picture. A press where the villager or the pet who holds it is what shows,
    /// within that reach, lifts them and not the thing: each of the room's figures is given each thing of a few shapes in turn.
    /// </summary>
    [GameTheory]
    [MemberData(nameof(CensusTests.Rooms), MemberType = typeof(CensusTests))]
    public void APressBesideWhatSomeoneHoldsLiftsWhoHoldsIt(Room room)
    {
        using var game = Playthrough.InRoom(room);
        List<string> faults = [];
        int presses = 0;
        IKivoUnit[] things = ThingsToHold();
        foreach (IKivoUnit figure in FiguresThere())
        {
            foreach (IKivoUnit thing in things)
            {
                if (!TryGive(game, thing, figure, left: true) || PressBeside(game, figure, thing) is not var (at, lifted))
                    continue;
                presses++;
                if (lifted != figure)
                    faults.Add($"{Playthrough.Name(thing)} in {Playthrough.Name(figure)}'s hand: a press on {Playthrough.Name(figure)} beside it at ({at.X:0}, {at.Y:0}) lifts {Playthrough.Name(lifted)}");
            }
        }
        Assert.True(faults.Count == 0, $"{faults.Count} of {presses} presses in the {room}:\n{string.Join("\n", faults)}");
    }

    [GameFact]
    public void WhatIsHeldDarkensWithTheRoomAtNight()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Give("spoon", game.Hand("Finn"));
        game.Wait(seconds: 1);
        Assert.Equal("finn", game.PlaceOf("spoon"));
        Node spoon = game.Unit("spoon").Root, finn = game.Unit("finn").Root;
        bool Held(Node node) => node.IsWithin(spoon);
        bool Body(Node node) => node.IsWithin(finn) && !node.IsWithin(spoon);
        (Color[] heldByDay, Color[] bodyByDay) = (Colors(Held), Colors(Body));

        game.Tap("sun-and-moon");
        game.Wait(seconds: 1);

        // What the night leaves of each colour, the same for the hand and what it holds.
        Color[] held = [.. Colors(Held).Zip(heldByDay, Through).Distinct()];
        Color[] body = [.. Colors(Body).Zip(bodyByDay, Through).Distinct()];
        Assert.True(body is [{ R: < 0.99f }], $"the room is not dark: {string.Join(", ", body)}");
        Assert.Equal(body, held);

        static Color[] Colors(Func<Node, bool> of)
        {
            DrawList frame = Runtime.Draw();
            return [.. Enumerable.Range(0, frame.Quads.Length)
                .Where(i => frame.Sources[i] is { } source && of(source.Node)).Select(i => frame.Quads[i].Color)];
        }

        static Color Through(Color night, Color day) =>
            new(MathF.Round(night.R / day.R, 3), MathF.Round(night.G / day.G, 3), MathF.Round(night.B / day.B, 3));
    }

    [GameTheory]
    [InlineData(1110f)]
    [InlineData(560f)]
    [InlineData(1630f)]
    public void AHatPushedOffByAnotherComesDownInFrontOfTheFeetNotOntoAShelfBehindTheHead(float x)
    {
        // Luna stands before the bookcase, before the shelves by the door, and in the open.
        using var game = Playthrough.InRoom(Room.DivinationRoom);
        game.PullFromBar("luna", onto: Spot.At(x, 720));
        game.Wait(seconds: 1.5f);
        IKivoUnit luna = game.Unit("luna"), witchHat = game.Unit("witch-hat");
        Assert.Equal("luna", witchHat.Place());

        game.Give("crown", game.Head("luna"));
        game.Wait(seconds: 2);

        Assert.Equal("luna", game.PlaceOf("crown"));
        bool inFront = witchHat.TrsDropRoot.Position.Y <= luna.TrsDropRoot.Position.Y + 0.01f
            && witchHat.RenderOrder.OrderMin > luna.RenderOrder.OrderMax;
        Assert.Equal(("floor", true), (witchHat.Place(), inFront));
        Assert.True(game.ShownShare(witchHat) > 0.9f, $"only {game.ShownShare(witchHat):P0} of the witch's hat shows");
    }

    /// <summary>
    /// A villager who is carried is drawn above the room and its bar, with what she holds. What a second finger takes out of
    /// her hand and lets go in the room is drawn among the room's things again, behind what stands in front of it.
    /// </summary>
    [GameFact]
    public void WhatASecondFingerTakesFromACarriedVillagersHandIsDrawnInTheRoomWhereItIsLetGo()
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Give("candlestick", game.Hand("luna"));
        game.Wait(seconds: 1);
        IKivoUnit luna = game.Unit("luna"), candlestick = game.Unit("candlestick");
        Assert.Equal("luna", game.PlaceOf("candlestick"));

        Finger carrying = game.PickUp(luna);
        Assert.Same(luna, game.CarriedBy(carrying));
        carrying.MoveBy(new Vector2(0, 40));
        Finger taking = game.PickUp(candlestick, finger: 1);
        Assert.Same(candlestick, game.CarriedBy(taking));
        Vector2 aside = (new Vector2(0.25f, 0.3f) * Screen.Size - Screen.Size / 2) / Sprite.PixelsPerUnit;
        game.Carry(taking, new Spot(KivoInteractManager.Instance.KivoCam.Node, aside) { ForPicture = true }).Lift();
        game.Wait(seconds: 1.5f);
        carrying.Lift();
        game.Wait(seconds: 1.5f);

        Assert.NotEqual("luna", game.PlaceOf("candlestick"));
        Assert.All(candlestick.Root.GetComponentsInChildren<Renderer>(), part =>
            Assert.Equal((AbsKivoView.KivoObjLayer, SortingLayers.Default), (part.Node.Layer, part.SortingLayer)));
        Assert.True(game.ShownShare(candlestick) > Playthrough.LeastShownAtRest);
    }

    /// <summary>Gives each thing to each hand of a figure, looks at it there and takes it back; tells how many were taken.</summary>
    static int GiveAll(Playthrough game, IKivoUnit figure, IKivoUnit[] things, List<string> faults, string where)
    {
        string name = Playthrough.Name(figure);
        int taken = 0;
        foreach (bool left in (bool[])[true, false])
        {
            foreach (IKivoUnit thing in things)
            {
                IKivoUnit? home = thing.Container();
                if (!TryGive(game, thing, figure, left))
                    continue;
                taken++;
                game.BringIntoView(Playthrough.Drawn(thing));
                if (game.ShownShare(thing, onRoomOnly: true) is var share && share < LeastShownInHand)
                {
                    faults.Add($"{Playthrough.Name(thing)} in {name}'s {(left ? "left" : "right")} hand, {where}: "
                        + $"{share:P0} shows, hidden by {Playthrough.Hiders(thing)}");
                }
                try
                {
                    if (home is not null)
                        game.Drag(thing, onto: home);
                }
                catch (PlaythroughException)
                {
                    // Whatever it was on may be out of reach now; the next thing for this hand pushes it out.
                }
                game.Wait(seconds: 1);
            }
        }
        return taken;
    }

    /// <summary>Carries a thing by its picture to a hand of a figure, and tells whether the figure took it.</summary>
    static bool TryGive(Playthrough game, IKivoUnit thing, IKivoUnit figure, bool left)
    {
        try
        {
            game.Give(thing, Playthrough.Hand(figure, left));
        }
        catch (PlaythroughException)
        {
            // A hand or a thing out of a finger's reach is another rule's business.
            return false;
        }
        game.Wait(seconds: 1);
        return thing.Container() == figure;
    }

    /// <summary>The villagers and pets of the room on show that can hold things.</summary>
    static IEnumerable<IKivoUnit> FiguresThere() =>
        Playthrough.LooseThings().Where(unit => unit.Layer<KivoHolderRoleNew>()?.LiveBody is not null);

    /// <summary>The things of the room on show that are held in a hand, of the shapes that hide most easily there.</summary>
    static IKivoUnit[] ThingsToHold() => [.. Shapes(Playthrough.LooseThings(carriedOnly: true).FindAll(IsHoldable))];

    /// <summary>
    /// Presses a figure where it shows beside what it holds, within the held thing's hit area but off its drawing, nearest the
    /// thing, and tells what the press lifts; null if the hit area reaches nowhere that the figure shows.
    /// </summary>
    static (Vector2 At, IKivoUnit? Lifted)? PressBeside(Playthrough game, IKivoUnit figure, IKivoUnit thing)
    {
        Camera camera = KivoInteractManager.Instance.KivoCam;
        Collider[] areas = [.. thing.AllColliders.Where(collider => collider.IsActiveAndEnabled)];
        Vector2 middle = camera.WorldToScreenPoint(thing.PictureCentre());
        // What shows of the figure includes what it holds, which is drawn as part of it: those points, and their rim, are left out.
        List<Vector2> drawn = game.ShownPoints(thing.Root);
        List<Vector2> beside = game.ShownPoints(figure.Root)
            .FindAll(point => areas.Any(area => area.Contains(camera.ScreenToWorldPoint(point)))
                && !drawn.Exists(other => Vector2.Distance(other, point) < ClearOfTheHeldDrawing));
        if (beside.Count == 0)
            return null;
        Vector2 at = beside.MinBy(point => Vector2.Distance(point, middle));
        // Lifted and put down again by a door, a villager would go through it.
        bool OnADoor(Vector2 point) => KivoInteractUtils.Raycast(camera.ScreenPointToRay(point))
            .Any(hit => IsDoor(KivoInteractManager.Instance.ShownScene.OwnerOf(hit.Collider)));
        if (OnADoor(at) || OnADoor(camera.WorldToScreenPoint(figure.TrsDropRoot.Position)))
            return null;
        return (at, game.PressAt(figure, at));
    }

    /// <summary>Whether a villager brought to a place would go through a door there.</summary>
    static bool NearADoor(Spot spot)
    {
        Vector2 at = KivoInteractManager.Instance.KivoCam.WorldToScreenPoint(spot.World);
        return new[] { -200f, 0, 200 }.Any(dx => KivoInteractManager.Instance.UnitsAt(at + new Vector2(dx, 0))
            .Exists(hit => IsDoor(KivoInteractManager.Instance.AllUnitDict[hit.key])));
    }

    static bool IsDoor(IKivoUnit? unit) => unit?.Layer<KivoHolderScenePortal>() is not null;

    static bool IsHoldable(IKivoUnit thing) => !thing.IsFigure() && thing.Layer<KivoPlacerRoleRelated>() is { ifHandheld: true };

    /// <summary>Of some things, those of the shapes that hide most easily in a hand: the smallest, the tallest and the widest.</summary>
    static IEnumerable<IKivoUnit> Shapes(List<IKivoUnit> things)
    {
        if (things.Count == 0)
            return [];
        static Rect Picture(IKivoUnit thing) => Playthrough.PictureOf(thing.Root);
        return new[]
        {
            things.MinBy(thing => Picture(thing).Width * Picture(thing).Height)!,
            things.MaxBy(thing => Picture(thing).Height / Picture(thing).Width)!,
            things.MaxBy(thing => Picture(thing).Width / Picture(thing).Height)!,
        }.Distinct();
    }
}
