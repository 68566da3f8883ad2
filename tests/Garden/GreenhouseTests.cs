/*
 * Plays the greenhouse: parrots in hiding, the camera and its photos, balloons, the tea table and
 * the surprise plants. Tests act on units by name and then read where they are, what they show or
 * what was heard. The photo tests rely on two things: a capture function passed to the game
 * receives the draw list, and each photo owns a texture that can be checked for being alive.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Garden;

public class GreenhouseTests
{
    static readonly string[] HidingPlaces = ["bush", "birdhouse", "basket"];

    [GameFact]
    public void ThreeParrotsComeOutInThreeColoursAndHideAgainInTimeOrWhenTheRoomIsLeft()
    {
        using var game = Playthrough.InRoom(Room.Greenhouse);
        Node perches = game.Unit("parrots").Root.Child("target");
        List<string?> Out() =>
            [.. perches.Children.Where(bird => bird.Active).Select(bird => bird.Require<Armature>().CurrentClip)];
        // Starts by requiring that no parrot is out, so each call also proves that the earlier
        // ones have gone. The clips are sorted because any bird may turn up in any colour.
        void FindAll()
        {
            Assert.Empty(Out());
            Array.ForEach(HidingPlaces, place => game.Tap("parrots", $"triggers/{place}"));
            Assert.Equal(["hd_biue", "hd_green", "hd_red"], Out().Order());
            Assert.All(HidingPlaces, place => Assert.False(game.Unit("parrots").Root.Child($"triggers/{place}/nook/eyes").Active));
        }

        FindAll();
        // The basket is already empty, so tapping it again must add no fourth sound. Some parrot
        // is still out after 12 seconds, and none after 23.
        game.Tap("parrots", "triggers/basket");
        Assert.Equal(3, game.TimesHeard(SoundIds.ParrotPopsOut));
        game.Wait(seconds: 12);
        Assert.NotEmpty(Out());
        game.Wait(seconds: 11);

        FindAll();
        // Leaving the room must reset the parrots straight away, with no waiting for their time to
        // run out.
        game.GoTo(Room.Garden);
        game.GoTo(Room.Greenhouse);
        FindAll();
    }

    [GameFact]
    public void APhotoShowsTheBenchHoweverTheRoomIsPannedAndWithoutTheButtons()
    {
        List<Rect[]> pictures = [];
        // Stands in for the real capture: it keeps the bounds of the drawn quads and returns a
        // blank picture of four bytes per pixel.
        byte[] Develop(DrawList frame, Rect area)
        {
            pictures.Add([.. frame.Quads.ToArray().Select(quad => quad.Bounds)]);
            return new byte[(int)area.Width * (int)area.Height * 4];
        }
        using var game = Playthrough.InRoom(Room.Greenhouse, new() { Capture = Develop });
        game.Drag("Clover", onto: "left-cushion");
        game.Tap("camera");

        // With the bench half off the screen, and the room raised above the role bar.
        game.BringIntoView(Spot.At(3800, 500));
        game.OpenRoleBar();
        game.Tap("camera");

        // The backdrop comes first. Its point (2660, 624), above the bench, is in the middle of both pictures.
        Assert.Equal(2, pictures.Count);
        // The 624 is counted from the top while the picture's y grows upwards, hence the
        // subtraction from the screen height. The middle of a 593 by 427 picture is (296.5,
        // 213.5), and two pixels of deviation are allowed.
        Assert.All(pictures, quads => Assert.InRange(
            Vector2.Distance(quads[0].Min + new Vector2(2660, Screen.Height - 624), new Vector2(593, 427) / 2), 0, 2));
        // The role bar was open for the second picture only, so equal counts show that it was left
        // out.
        Assert.Equal(pictures[0].Length, pictures[1].Length);
    }

    [GameFact]
    public void TheCameraStopsWhenItIsFullUntilAPhotoIsTakenAway()
    {
        using var game = Playthrough.InRoom(Room.Greenhouse);
        // Taps the camera once more than it has room for; the extra tap must neither add a photo
        // nor replace one, and each photo must have its own texture.
        for (int i = 0; i <= KivoHolderPhotograph.MaxPhotos; i++)
        {
            game.Tap("camera");
            game.Wait(seconds: 1);
        }
        List<IKivoUnit> photos = game.Units("photo");
        Assert.Equal(KivoHolderPhotograph.MaxPhotos, photos.Select(PictureOf).Distinct().Count());
        Assert.Equal(KivoHolderPhotograph.MaxPhotos, photos.Count);

        // Photos in a hand or on the table no longer fill the camera, so the next tap adds one to
        // the total.
        game.Drag(photos[^1], onto: game.Hand("Theo"));
        game.Drag(photos[^2], onto: "tea-table");
        game.Tap("camera");
        Assert.Equal(KivoHolderPhotograph.MaxPhotos + 1, game.Units("photo").Count);

        // Disposing of a photo must free its own texture and leave that of its neighbour alive.
        KivoInteractManager.Instance.DiposeUnit(photos[^1]);
        Assert.Equal([true, false], photos[^2..].Select(photo => PictureOf(photo).IsAlive));
    }

    [GameFact]
    public void ABalloonFloatsUpUnlessItIsHeldOrTiedToItsCart()
    {
        using var game = Playthrough.InRoom(Room.Greenhouse);

        game.Drag("star-balloon", onto: Spot.At(2660, 900));
        game.Wait(seconds: 2);
        Assert.Equal("balloon-ceiling", game.PlaceOf("star-balloon"));
        game.Drag("star-balloon", onto: "balloon-cart");
        Assert.Equal("balloon-cart", game.PlaceOf("star-balloon"));

        // A held balloon travels through the door with Theo. Once it is let go in the garden it
        // rises to that room's ceiling.
        game.Drag("heart-balloon", onto: game.Hand("Theo"));
        game.Drag("Theo", onto: game.DoorTo(Room.Garden));
        game.AwaitRoom(Room.Garden);
        game.Drag("heart-balloon", onto: Spot.At(900, 900));
        Assert.Equal("balloon-ceiling", game.PlaceOf("heart-balloon"));
    }

    [GameFact]
    public void CloverAndTheoTalkWhenBothSitAtTheTeaTable()
    {
        using var game = Playthrough.InRoom(Room.Greenhouse);

        game.Drag("Clover", onto: "left-chair");
        // One guest alone must not start the talk, so this is checked before Theo sits down.
        Assert.False(game.IsShowing("txt_dialogue"));
        game.Drag("Theo", onto: "right-chair");

        game.WaitUntil(() => game.IsShowing("txt_dialogue"), within: 1);
    }

    [GameFact]
    public void EverySurprisePlantShowsOneOfItsOwnPictures()
    {
        using var game = Playthrough.InRoom(Room.Greenhouse);

        string[] flowers = ["orchid", "poppy", "bluebell"], cacti = ["saguaro", "barrel-cactus", "prickly-pear"];

        foreach ((string plant, string[] kinds) in new[]
            { ("surprise-flower", flowers), ("stand-flower", flowers), ("surprise-cactus", cacti), ("stand-cactus", cacti) })
        {
            // The picture may differ from one run to the next, so the test asks only that it
            // belongs to the plant's own kind, comparing the sprite's name without folder and
            // extension.
            Sprite shown = game.Unit(plant).Root.Require<SpriteRenderer>("img").Sprite!;
            Assert.Contains(Path.GetFileNameWithoutExtension(shown.Name), kinds);
        }
    }

    static Texture PictureOf(IKivoUnit photo) => photo.RequireLayer<Photo_CB>().CurCapture!;
}
