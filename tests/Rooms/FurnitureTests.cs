using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;
using Kivo.Tests.Tailor;

namespace Kivo.Tests.Rooms;

/// <summary>Villagers and animals put on tables and shelves: they stand only where there is room, and are seen there.</summary>
public class FurnitureTests
{
    // A little of a figure may be under the back button or its own raised arm.
    const float Seen = 0.8f;

    [GameFact]
    public void APandaOnTheSewingTableStandsBesideTheMachineInFrontOfItAndLeavesTheNewDressInSight()
    {
        using var game = Playthrough.InRoom(Room.Studio);
        UIClothesCut cutting = game.StartCutting(cloth: 2);
        game.Trace(game.TakeScissors(), cutting).Lift();
        game.Wait(seconds: 9);
        IKivoUnit dress = Assert.Single(game.Units("sewn-dress")), machine = game.Unit("sewing-machine");
        game.PullFromBar("Bo", onto: Spot.At(2300, 960));
        IKivoUnit bo = game.Unit("Bo");

        PutFeet(game, bo, 2440, 636);
        Assert.Equal(("sewing-table", "floor"), (game.PlaceOf("Bo"), game.PlaceOf("sewn-dress")));
        Assert.True(bo.RenderOrder.OrderMin > machine.RenderOrder.OrderMax);
        Assert.InRange(game.ShownShare(dress), Seen, 1);

        PutFeet(game, bo, 2200, 636);
        Assert.NotEqual("sewing-table", game.PlaceOf("Bo"));
        Assert.InRange(game.ShownShare(bo), Seen, 1);
        Assert.InRange(game.ShownShare(dress), Seen, 1);
    }

    /// <summary>
    /// A figure let go with its feet just over a surface: whether the surface keeps it, and that it can be seen where it ends.
    /// A shelf too low or too narrow for it, or a spot that a gadget takes, lets it fall further.
    /// </summary>
    [GameTheory]
    [InlineData(Room.PetHouse, "rainbow-horse", "nook-shelf", 2520, false)]
    [InlineData(Room.PetHouse, "rainbow-horse", "cabinet", 2155, false)]
    [InlineData(Room.PetHouse, "rainbow-horse", "stable-ledge", 3170, true)]
    [InlineData(Room.PetHouse, "kitten", "middle-perch", 660, true)]
    [InlineData(Room.PetHouse, "Bo", "top-pantry-shelf", 1900, false)]
    [InlineData(Room.Studio, "Mina", "middle-wool-shelf", 870, false)]
    [InlineData(Room.Studio, "Mina", "sill", 480, false)]
    [InlineData(Room.Clinic, "spotty-dog", "desk", 1400, false)]
    [InlineData(Room.Clinic, "spotty-dog", "desk", 1760, true)]
    [InlineData(Room.DiningRoom, "Finn", "sill", 1080, true)]
    [InlineData(Room.Kitchen, "Mina", "work-table", 2560, true)]
    public void AFigureStaysOnASurfaceOnlyWhereItHasRoomAndIsSeenWhereItEnds(
        Room room, string figure, string surface, float x, bool stays)
    {
        using var game = Playthrough.InRoom(room);
        if (game.Units("curtain").Count > 0)
        {
            game.Tap("curtain");
            game.Wait(seconds: 2);
        }
        if (game.Units(figure).Count == 0)
            game.PullFromBar(figure, onto: Spot.At(x, 980));
        var catcher = game.Unit(surface).RequireLayer<KivoDropperCatcherBehaviourDecoratorBase>();
        IKivoUnit unit = game.Unit(figure);

        PutFeet(game, unit, x, PixelsDown(catcher.SurfaceBounds.Max.Y) - 4);
        game.BringIntoView(Playthrough.Drawn(unit), within: 1);
        Assert.True(stays == (game.PlaceOf(figure) == surface), $"{game.PlaceOf(figure)} {unit.Root.Position} {game.ShownShare(unit)}");
        Assert.True(game.ShownShare(unit) > Seen, $"{game.PlaceOf(figure)} {unit.Root.Position} {game.ShownShare(unit)}");
        foreach (IKivoUnit gadget in unit.UnitInScene!.SceneUnitDict.Values.Where(catcher.Bears))
            Assert.True(!stays || unit.RenderOrder.OrderMin > gadget.RenderOrder.OrderMax, gadget.KivoUnitCfg.unitName);
    }

    /// <summary>The height of a world point in the pixels of the backdrop, from its top.</summary>
    static float PixelsDown(float worldY) => (Spot.At(0, 0).World.Y - worldY) * Sprite.PixelsPerUnit;

    /// <summary>Carries a figure by its picture, as a child does, so that its feet come over a point of the backdrop.</summary>
    static void PutFeet(Playthrough game, IKivoUnit figure, float x, float y)
    {
        // A figure may stand up when it is lifted: the child aims by the picture that she carries.
        Finger finger = game.PickUp(figure).Hold(0.5f);
        Rect picture = Playthrough.PictureOf(figure.Root);
        float feet = figure.TrsDropRoot.Position.Y;
        game.Carry(finger, Spot.At(x, y - (picture.Center.Y - feet) * Sprite.PixelsPerUnit).ForThePicture()).Lift();
        game.Wait(seconds: 1.5f);
    }
}
