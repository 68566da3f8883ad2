using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>
/// Villagers and animals let go near one another, on beds and ladders, and at the ends of a room: each goes where its picture
/// is, is seen there, and a press lifts it again.
/// </summary>
public sealed class CompanyTests
{
    /// <summary>The share of a villager or an animal that must show: all but what a thing in front of its feet may hide.</summary>
    const float Seen = 0.85f;

    /// <summary>How far, in pixels, feet let go over a drawn rung may end from it.</summary>
    const float OnTheRung = 8;

    [GameTheory]
    [InlineData(995)]
    [InlineData(1005)]
    [InlineData(1035)]
    public void APressOnTheCrownAtTheOwlsFeetLiftsTheCrown(float feet)
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        game.Drag("Otis", onto: game.DoorTo(Room.DivinationRoom));
        game.AwaitRoom(Room.DivinationRoom);
        PutFeet(game, game.Unit("Otis"), 730, feet);
        Assert.Equal("floor", game.PlaceOf("crown"));

        Assert.Equal("crown", Playthrough.Name(game.PressMiddle(game.Unit("crown"))?.Lifted));
    }

    [GameTheory]
    [InlineData(Room.DrawingRoom, "Otis", "Luna")]
    [InlineData(Room.DrawingRoom, "Luna", "Otis")]
    [InlineData(Room.DiningRoom, "Finn", "Mina")]
    [InlineData(Room.DiningRoom, "Mina", "Finn")]
    [InlineData(Room.FittingRoom, "Kai", "Willa")]
    [InlineData(Room.FittingRoom, "Willa", "Kai")]
    [InlineData(Room.PetHouse, "bunny", "Ada")]
    public void AVillagerOrPetLetGoOverAnotherEndsBesideHerWhereBothAreSeen(Room room, string mover, string stander)
    {
        using var game = Playthrough.InRoom(room);
        IKivoUnit her = game.Unit(stander), it = game.Unit(mover);
        Vector2 aimed = Playthrough.Drawn(her).World;
        game.Give(it, Playthrough.Drawn(her));
        game.Wait(seconds: 2);

        Assert.Equal(game.PlaceOf(stander), game.PlaceOf(mover));
        float beside = (Playthrough.PictureOf(it.Root).Width + Playthrough.PictureOf(her.Root).Width) / 2;
        Assert.InRange(it.PictureCentre().X - aimed.X, -beside, beside);
        AssertSeenAndLifted(game, it, her);
    }

    /// <summary>
    /// A villager put on a one-person seat where another sits pushes her off, and she steps aside to where both are seen: not
    /// in front of the one who has just sat down.
    /// </summary>
    [GameTheory]
    [InlineData(Room.DrawingRoom, "left-armchair", "Luna", "Otis")]
    [InlineData(Room.DrawingRoom, "right-armchair", "Otis", "Luna")]
    [InlineData(Room.DiningRoom, "left-armchair", "Mina", "Finn")]
    [InlineData(Room.DiningRoom, "right-armchair", "Finn", "Mina")]
    [InlineData(Room.FittingRoom, "left-chair", "Willa", "Kai")]
    [InlineData(Room.FittingRoom, "right-chair", "Kai", "Willa")]
    [InlineData(Room.PetHouse, "cat-chair", "Ada", "Bo")]
    [InlineData(Room.Greenhouse, "left-chair", "Clover", "Theo")]
    public void AVillagerPushedOffASeatByAnotherStepsAsideWhereBothAreSeen(Room room, string seat, string first, string second)
    {
        using var game = Playthrough.InRoom(room);
        game.Drag(first, onto: seat);
        game.Wait(seconds: 1.5f);
        Assert.Equal(seat, game.PlaceOf(first));
        game.Drag(second, onto: seat);
        game.Wait(seconds: 2);
        Assert.Equal(seat, game.PlaceOf(second));
        foreach (IKivoUnit figure in (IKivoUnit[])[game.Unit(first), game.Unit(second)])
        {
            game.BringIntoView(Playthrough.Drawn(figure));
            game.Step();
            AssertSeenAndLifted(game, figure);
        }
    }

    [GameTheory]
    [InlineData("canopy-bed")]
    [InlineData("moon-bed")]
    public void ASecondVillagerLetGoOnAnOccupiedBedEndsWhereBothAreSeen(string bed)
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        game.PullFromBar("Bo", onto: Spot.At(2150, 1000));
        game.Drag("Bo", onto: bed);
        game.PullFromBar("Kai", onto: Spot.At(2300, 1000));
        IKivoUnit bo = game.Unit("Bo"), kai = game.Unit("Kai");
        float sleeping = game.ShownShare(bo);

        game.Give(kai, Playthrough.Drawn(game.Unit(bed)));
        game.Wait(seconds: 2);
        Assert.Equal((bed, true), (game.PlaceOf("Bo"), game.BodyOf("Bo").IfLying));
        Assert.True(game.ShownShare(bo) > sleeping * Seen, $"{game.ShownShare(bo):P0} of Bo shows, {sleeping:P0} before");
        Assert.True(game.ShownShare(kai) > Seen, $"{game.ShownShare(kai):P0} of Kai shows on {game.PlaceOf("Kai")}");
        Assert.Equal("kai", Playthrough.Name(game.PressMiddle(kai)?.Lifted));
    }

    /// <summary>Each ladder at its place in the backdrop, and the tops of its drawn rungs, in pixels above its foot.</summary>
    public static TheoryData<Room, float, float, float> Rungs => new()
    {
        { Room.Bedroom, 3010, 860, 84 }, { Room.Bedroom, 3010, 860, 164 }, { Room.Bedroom, 3010, 860, 244 },
        { Room.Bedroom, 3010, 860, 324 }, { Room.Bedroom, 3010, 860, 404 }, { Room.Bedroom, 3010, 860, 484 },
        { Room.Garden, 2200, 850, 60 }, { Room.Garden, 2200, 850, 140 }, { Room.Garden, 2200, 850, 220 },
        { Room.Garden, 2200, 850, 300 }, { Room.Garden, 2200, 850, 380 }, { Room.Garden, 2200, 850, 460 },
    };

    [GameTheory]
    [MemberData(nameof(Rungs))]
    public void AClimberStandsOnTheRungThatItsFeetWereLetGoOn(Room room, float x, float foot, float rung)
    {
        using var game = Playthrough.InRoom(room);
        game.PullFromBar("Hugo", onto: Spot.At(x - 400, 1000));
        IKivoUnit hugo = game.Unit("Hugo");

        PutFeet(game, hugo, x, foot - rung);
        Assert.Equal("ladder", game.PlaceOf("Hugo"));
        Assert.InRange(PixelsDown(hugo.TrsDropRoot.Position.Y) - (foot - rung), -OnTheRung, OnTheRung);
        Assert.True(game.ShownShare(hugo) > Seen, $"{game.ShownShare(hugo):P0} of Hugo shows");
    }

    [GameTheory]
    [InlineData(Room.Bedroom, 3010, 860, 484, 324, 164)]
    [InlineData(Room.Garden, 2200, 850, 460, 300, 140)]
    public void ClimbersLetGoOnRungAfterRungAreAllSeenAndNoneRises(Room room, float x, float foot, float top, float middle, float low)
    {
        float[] rungs = [top, middle, low];
        using var game = Playthrough.InRoom(room);
        string[] climbers = ["Hugo", "Kai", "Bo"];
        foreach (string climber in climbers)
            game.PullFromBar(climber, onto: Spot.At(x - 300 - 160 * Array.IndexOf(climbers, climber), 1000));

        foreach ((string climber, float rung) in climbers.Zip(rungs))
        {
            IKivoUnit unit = game.Unit(climber);
            PutFeet(game, unit, x, foot - rung);
            Assert.True(PixelsDown(unit.TrsDropRoot.Position.Y) >= foot - rung - OnTheRung, $"{climber} rose");
            AssertSeen(game, [.. climbers.Select(game.Unit)]);
        }
        AssertSeenAndLifted(game, [.. climbers.Select(game.Unit)]);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVillagerOnTheToyShelfAndOneOnTheFloorInFrontOfItAreBothSeen(bool shelfFirst)
    {
        using var game = Playthrough.InRoom(Room.Bedroom);
        game.PullFromBar("Bo", onto: Spot.At(2200, 1000));
        game.PullFromBar("Kai", onto: Spot.At(2900, 1000));
        IKivoUnit bo = game.Unit("Bo"), kai = game.Unit("Kai");
        if (shelfFirst)
            PutFeet(game, bo, 2520, 676);
        PutFeet(game, kai, 2520, 880);
        if (!shelfFirst)
            PutFeet(game, bo, 2520, 676);
        AssertSeenAndLifted(game, bo, kai);
    }

    [GameTheory]
    [InlineData("hamster", false)]
    [InlineData("hamster", true)]
    [InlineData("bunny", false)]
    [InlineData("bunny", true)]
    [InlineData("Ada", false)]
    [InlineData("Ada", true)]
    public void AVillagerOrPetLetGoHighUpAtAnEndOfTheRoomComesDownInSight(string figure, bool right)
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        IKivoUnit unit = game.Unit(figure);
        game.PickUp(unit).MoveTo(new Vector2(right ? Screen.Width - 2 : 2, Screen.Height - 2), seconds: 1).Hold(6).Lift();
        game.Wait(seconds: 3);

        Assert.NotNull(unit.Container());
        Assert.True(game.ShownShare(unit) > Playthrough.LeastShownAtRest, $"{game.ShownShare(unit):P0} shows on {game.PlaceOf(figure)}");
        Assert.Equal(figure, Playthrough.Name(game.PressMiddle(unit)?.Lifted), ignoreCase: true);
    }

    /// <summary>That each figure shows and then that a press lifts it, which may move it.</summary>
    static void AssertSeenAndLifted(Playthrough game, params IKivoUnit[] figures)
    {
        AssertSeen(game, figures);
        foreach (IKivoUnit figure in figures)
            Assert.Equal(Playthrough.Name(figure), Playthrough.Name(game.PressMiddle(figure)?.Lifted));
    }

    static void AssertSeen(Playthrough game, params IKivoUnit[] figures)
    {
        foreach (IKivoUnit figure in figures)
        {
            string name = Playthrough.Name(figure);
            Assert.True(game.ShownShare(figure) > Seen, $"{game.ShownShare(figure):P0} of {name} shows on {game.PlaceOf(name)}");
        }
    }

    /// <summary>The height of a world point in the pixels of the backdrop, from its top.</summary>
    static float PixelsDown(float worldY) => (Spot.At(0, 0).World.Y - worldY) * Sprite.PixelsPerUnit;

    /// <summary>Carries a figure by its picture, as a child does, so that its feet come over a point of the backdrop.</summary>
    static void PutFeet(Playthrough game, IKivoUnit figure, float x, float y)
    {
        Rect picture = Playthrough.PictureOf(figure.Root);
        float feet = figure.TrsDropRoot.Position.Y;
        game.Give(figure, Spot.At(x, y - (picture.Center.Y - feet) * Sprite.PixelsPerUnit));
        game.Wait(seconds: 1.5f);
    }
}
