using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

// Glasses, masks and moustaches are for the face: brought to a face, they are worn there.
public class FaceTests
{
    [GameTheory]
    [InlineData(Room.Greenhouse, "Theo", "heart-glasses", "eyes")]
    [InlineData(Room.Greenhouse, "Clover", "moustache", "mouth")]
    [InlineData(Room.FittingRoom, "Willa", "sunglasses", "eyes")]
    [InlineData(Room.FittingRoom, "Kai", "masquerade-mask", "eyes")]
    [InlineData(Room.DivinationRoom, "Luna", "party-mask", "eyes")]
    [InlineData(Room.Clinic, "Ada", "face-mask", "mouth")]
    [InlineData(Room.Bedroom, "Bo", "sleep-mask", "eyes")]
    public void AThingForTheFaceBroughtToAFaceIsWornOnIt(Room room, string villager, string thing, string feature)
    {
        using var game = Playthrough.InRoom(room);
        if (game.Units(villager).Count == 0)
            game.PullFromBar(villager, onto: Spot.At(1620, 1000));
        // The sleep mask is kept in the wardrobe.
        if (room == Room.Bedroom)
            game.Tap("wardrobe-doors");
        Node face = game.Unit(villager).Root.Child("bodyRoot/head/db_head/skull/features");
        game.Give(thing, feature == "eyes" ? new Spot(face, face.ToLocal(Shown(face, feature).Center)) { ForPicture = true } : game.Mouth(villager));
        game.Wait(seconds: 2);

        IKivoUnit worn = game.Unit(thing);
        Assert.Equal((thing, villager.ToLowerInvariant()), (thing, game.PlaceOf(thing)));
        Assert.Same(worn.Layer<KivoPlacerRoleRelated>(), game.Villager(villager).Headwear);
        Assert.True(game.ShownShare(worn) > 0.9f, $"only {game.ShownShare(worn):P0} of the {thing} can be seen");
        // Over the eyes, or over the upper lip just above the mouth.
        Rect picture = Playthrough.PictureOf(worn.Root), drawn = Shown(face, feature);
        Vector2 onto = feature == "eyes" ? drawn.Center : new Vector2(drawn.Center.X, drawn.Max.Y);
        Assert.True(picture.Contains(onto), $"the {thing} at {picture} is not over the {feature} at {onto}");
        if (feature == "eyes")
            Assert.True(Vector2.Distance(picture.Center, drawn.Center) < 0.3f, $"the {thing} is off the eyes at {picture}");
    }

    /// <summary>Where a feature of a face is drawn, in whichever of its looks it shows now: open, shut or happy.</summary>
    static Rect Shown(Node face, string feature) => new[] { "", "-shut", "-happy" }
        .Select(look => KivoUnits.PictureOf(face.Child(feature + look))).First(drawn => drawn is not null)!.Value;
}
