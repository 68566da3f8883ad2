/*
 * Plays the garden room's flowerbed, butterflies, duck, shed, magic beans, seats and wind-up toys.
 * Each test enters the room afresh, acts by tapping, dragging or waiting, and then reads places,
 * sprites and animation clips from the units. Behaviour that varies is sampled over time and
 * checked by range, while delays are bracketed by short waits. What is visible is judged from the
 * drawn picture where a node's state would not be enough.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Garden;

public class GardenTests
{
    [GameFact]
    public void TheFlowerbedGoesRoundItsThreeKindsOfFlower()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        var flowers = game.Unit("flowerbed").Root.Require<SpriteRenderer>("target");

        // The fourth tap shows that the cycle wraps round to the second picture. ToList makes the
        // taps happen just once; a lazy sequence would tap again whenever it was enumerated.
        Assert.Equal(["Huay_w_2", "Huay_w_3", "Huay_w_1", "Huay_w_2"], Enumerable.Range(0, 4).Select(_ =>
        {
            game.Tap("flowerbed");
            return Path.GetFileNameWithoutExtension(flowers.Sprite!.Name);
        }).ToList());
    }

    [GameFact]
    public void ButterfliesComeAndGoInDifferentColoursWhileTheDuckKeepsToItsPond()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        Armature[] butterflies = [.. game.Unit("butterflies").Root.Children.Select(child => child.Require<Armature>("db"))];
        Node pond = game.Unit("duck").Root, duck = pond.Child("duck");
        var water = Rect.Enclosing(pond.Child("tl").Position.XY(), pond.Child("br").Position.XY());
        HashSet<Armature> seen = [];
        int most = 0, strokes = 0;

        for (int second = 0; second < 180; second++)
        {
            float before = duck.Position.X, facing = duck.LocalScale.X;
            game.Wait(seconds: 1);
            Armature[] flying = [.. butterflies.Where(butterfly => butterfly.Node.Active)];
            Assert.Distinct(flying.Select(butterfly => butterfly.CurrentClip));
            // A butterfly counts as seen only at full opacity, so one that is still partly
            // transparent doesn't count yet.
            seen.UnionWith(flying.Where(butterfly => butterfly.Tint.A == 1));
            most = Math.Max(most, flying.Length);

            Assert.True(water.Contains(duck.Position.XY()));
            // A second in which the duck stood still or turned round says nothing about its
            // direction. In the others the sign of its step must equal its horizontal scale, so a
            // move to the left needs a scale of -1.
            if (duck.Position.X == before || duck.LocalScale.X != facing)
                continue;
            Assert.Equal(facing, MathF.Sign(duck.Position.X - before));
            strokes++;
        }

        Assert.Equal((butterflies.Length, 4), (seen.Count, most));
        Assert.InRange(strokes, 30, 170);
    }

    [GameFact]
    public void TheShedHidesWhatIsOnItsShelvesButNotWhatWasTakenOut()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        Assert.False(game.Unit("bucket").Root.ActiveInHierarchy);

        game.Tap("shed-door");
        game.Drag("bucket", onto: "wheelbarrow");
        // Onto the spot that the bucket has left.
        game.Drag("football", onto: new Spot(game.Unit("shed-shelves").Root.Child("points/spot-1")));
        // The second tap shuts the door again. The football now belongs to the shelves and is
        // hidden with them, though it came from elsewhere, while the bucket on the wheelbarrow
        // stays visible.
        game.Tap("shed-door");

        Assert.Equal(("wheelbarrow", "shed-shelves"), (game.PlaceOf("bucket"), game.PlaceOf("football")));
        Assert.True(game.Unit("bucket").Root.ActiveInHierarchy);
        Assert.False(game.Unit("football").Root.ActiveInHierarchy);
    }

    [GameFact]
    public void MagicBeansGrowGrassOnTheEatersHeadForThreeSecondsAndThenGoHome()
    {
        using var game = Playthrough.InRoom(Room.Garden);
        game.PullFromBar("Hugo", onto: Spot.At(2200, 950));
        SpriteRenderer grass = game.Unit("Hugo").Root.Subtree().Single(node => node.Name == "grass").Require<SpriteRenderer>();
        IKivoUnit beans = game.Unit("magic-beans");
        Vector3 home = beans.Root.Position;

        game.Drag(beans, game.Mouth("Hugo"));
        // The grass must appear between 1.4 and 1.6 seconds after the beans are eaten. It is still
        // there 2.9 seconds later and gone after 0.2 more, which brackets the three seconds.
        game.Wait(seconds: 1.4f);
        Assert.False(IsSeen());
        game.WaitUntil(IsSeen, within: 0.2f);
        game.Wait(seconds: 2.9f);
        Assert.True(IsSeen());
        game.Wait(seconds: 0.2f);
        Assert.False(IsSeen());

        Assert.Equal(("floor", beans.DefaultScale), (game.PlaceOf("magic-beans"), beans.Root.LocalScale));
        Assert.True(Vector3.Distance(home, beans.Root.Position) < 0.01f);

        // Drawn on the screen, with nothing in front of its middle.
        bool IsSeen()
        {
            if (!grass.Node.ActiveInHierarchy || grass.Sprite is not { } sprite)
                return false;
            // Quads are listed from back to front, so the last one that covers this point is what
            // the player sees there. It must match the grass in both texture and region, because
            // sprites can share a texture; the region is divided by the texture's size to compare
            // it with Uv.
            Vector2 middle = KivoInteractManager.Instance.KivoCam.WorldToScreenPoint(grass.Bounds.Center);
            var picture = new Rect(sprite.Region.Min / sprite.Texture.Size, sprite.Region.Size / sprite.Texture.Size);
            return Runtime.Draw().Quads.ToArray().LastOrDefault(quad => quad.Bounds.Contains(middle)) is var front
                && front.Texture == sprite.Texture && front.Uv == picture;
        }
    }

    [GameFact]
    public void VillagersClimbTheLadderAndSitOnThePumpkin()
    {
        using var game = Playthrough.InRoom(Room.Garden);

        game.PullFromBar("Hugo", onto: "ladder");
        game.PullFromBar("Tilly", onto: "pumpkin-seat");

        Assert.Equal(("ladder", "pumpkin-seat"), (game.PlaceOf("Hugo"), game.PlaceOf("Tilly")));
        // Being placed on the pumpkin is not enough: the body must also take its sitting pose, and
        // either of two sounds may play.
        Assert.True(game.BodyOf("Tilly").ifSeated);
        Assert.Contains(game.SoundsPlayed, sound => sound is SoundIds.Pumpkin1 or SoundIds.Pumpkin2);
    }

    [GameFact]
    public void TheWindUpToysComeAliveOnlyWhileTheyAreCarried()
    {
        using var game = Playthrough.InRoom(Room.Garden);

        foreach ((string toy, string clip) in new[] { ("wind-up-frog", "hd"), ("wind-up-ladybird", "dj") })
        {
            Armature spring = game.Unit(toy).Root.RequireInChildren<Armature>();
            Assert.False(spring.IsPlaying);
            // The finger stays down after Carry, so the spring is checked in mid-air; lifting must
            // stop it at once, without a frame in between.
            Finger finger = game.Carry(game.PickUp(toy), Spot.At(3000, 900));
            Assert.Equal((true, clip), (spring.IsPlaying, spring.CurrentClip));
            finger.Lift();
            Assert.False(spring.IsPlaying);
        }
    }
}
