/*
 * Plays the pet house and checks its animals, the curtain with the nook behind it, two talking
 * villagers and the fish tank. Each test opens its own Playthrough, drives it with taps, drags and
 * held fingers, then reads where units lie, which clips run and what is heard or seen. In the
 * horse tests the armature clips serve as a clock: waiting for a clip name finds the moment for
 * the next step.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Pets;

public class PetHouseTests
{
    static KivoInteractManager Manager => KivoInteractManager.Instance;

    /// <summary>
    /// Units that must appear and vanish together with the curtain; things laid there during a
    /// test, such as the piglet, are checked apart.
    /// </summary>
    static readonly string[] Nook =
        ["top-nook-shelf", "nook-shelf", "star-bed", "heart-bed", "night-lights", "shampoo", "duckling"];

    [GameFact]
    public void EachPetHasItsOwnVoiceAndASecondTouchCutsItShort()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        foreach (string pet in (string[])["bunny", "turtle", "parrot", "hamster", "piglet", "puppy"])
        {
            game.Tap(pet);
            game.Tap(pet);
            // Counts this pet's clip alone, pet-bunny for the bunny: two would mean that the
            // second tap had added a voice instead of replacing the first.
            Assert.Single(game.ClipsAudible, $"pet-{pet}");
        }
    }

    [GameFact]
    public void APetIsBeddedAndFedAndTheFoodComesBack()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        game.Drag("kitten", onto: "dog-basket");
        Assert.Equal("dog-basket", game.PlaceOf("kitten"));
        // Let go over it, the kitten hops as if it were tapped; a hop for the food is a new one.
        game.Wait(seconds: 1.5f);
        Vector3 home = game.Unit("sardine").Root.Position;

        Finger finger = game.HoldOver("sardine", "kitten", seconds: 0.3f);
        Assert.Single(game.SoundsPlayed, SoundIds.Eat);
        Assert.Equal("dj", game.Unit("kitten").Root.Require<Armature>("db").CurrentClip);

        // The rest of the drag no longer reaches the food.
        finger.MoveBy(new Vector2(-300, 0)).Lift();
        game.Wait(seconds: 1);
        Assert.Equal("pantry-shelf", game.PlaceOf("sardine"));
        Assert.InRange(Vector3.Distance(home, game.Unit("sardine").Root.Position), 0, 0.01f);
    }

    [GameFact]
    public void TheHorseIsFedByItsMouthOnly()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        IKivoUnit horse = game.Unit("rainbow-horse");
        var back = new Spot(horse.Root, new Vector2(0.8f, 0.8f));

        Finger finger = game.Carry(game.PickUp("hay"), back.Moved(new Vector2(0, 3)));
        // Half a second is longer than the 0.3 seconds that suffice at the mouth below, so the hay
        // is not refused for lack of time.
        game.Carry(finger, back).Hold(0.5f);
        Assert.DoesNotContain(SoundIds.Eat, game.SoundsPlayed);

        game.Carry(finger, Spot.On(horse, horse.Root.Require<Collider>("mouse"))).Hold(0.3f).Lift();
        Assert.Contains(SoundIds.Eat, game.SoundsPlayed);
        Assert.Equal("stable-ledge", game.PlaceOf("hay"));
    }

    [GameFact]
    public void AnAnimalIsLiftedByAPressOnItsMouthAsOnTheRestOfIt()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        IKivoUnit horse = game.Unit("rainbow-horse");

        Finger finger = game.PickUp(horse, part: "mouse");
        Assert.Equal(horse, game.CarriedBy(finger));
        finger.Lift();
    }

    [GameFact]
    public void TheHorseStandsWhileItIsCarriedAndSitsDownAfterwards()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        var horse = game.Unit("rainbow-horse").Root.Require<Armature>("db");
        Assert.Equal("dunxia_hd", horse.CurrentClip);

        // Thirteen seconds outlast the horse's voice: it has played once, is no longer audible and
        // has not begun again.
        Finger finger = game.PickUp("rainbow-horse").Hold(13);
        Assert.Equal("hd", horse.CurrentClip);
        Assert.Single(game.ClipsPlayed, "pet-horse");
        Assert.DoesNotContain("pet-horse", game.ClipsAudible);

        finger.Lift();
        game.WaitUntil(() => horse.CurrentClip == "dunxia", within: 6);
        game.WaitUntil(() => horse.CurrentClip == "dunxia_hd", within: 1);
    }

    /// <summary>
    /// What is let go behind the horse just as it has been pressed is judged by the horse as it will be at rest, back on the
    /// floor and standing: the toy does not come down where the horse, still getting up and coming down, leaves it in sight
    /// for a moment only.
    /// </summary>
    [GameTheory]
    [InlineData("rope-toy", -1.1f)]
    [InlineData("rope-toy", 1.2f)]
    [InlineData("bone", -1.1f)]
    [InlineData("bone", 1.2f)]
    public void AThingLetGoBehindTheHorseJustAsItIsPressedIsSeenOnceItIsAtRest(string name, float dx)
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        IKivoUnit horse = game.Unit("rainbow-horse"), toy = game.Unit(name);
        Armature pose = horse.Root.Require<Armature>("db");
        Node room = Manager.ShownScene.KivoScene;
        // It sits at the floor's front edge, with nothing but the floor behind it.
        game.Drag(horse, onto: new Spot(room, room.ToLocal(new Vector2(2.14f, -5.19f))));
        // The test above allows the horse up to seven seconds to sit down, so after eight it is at
        // rest and its feet can be measured.
        game.Wait(seconds: 8);
        Vector2 feet = horse.TrsDropRoot.Position.XY();
        var behind = new Spot(room, room.ToLocal(feet + new Vector2(dx, 4.3f))) { ForPicture = true };
        Assert.Null(game.LetGoAt(toy, behind));

        // The toy is brought there while the horse is pressed, and let go as soon as the horse is put down again.
        Finger finger = game.Carry(game.PickUpAsSeen(toy), behind);
        // A second finger, since the first still holds the toy. The horse goes up 20 pixels and
        // back within 0.1 seconds, so it is put down while still getting up.
        Finger press = game.Press(Playthrough.ShownMiddle(horse)!.Value, finger: 1).MoveBy(new Vector2(0, 20), seconds: 0.05f);
        Assert.Equal(horse, game.CarriedBy(press));
        press.MoveBy(new Vector2(0, -20), seconds: 0.05f).Lift();
        // Proves that the toy is let go in the middle of the movement; with the horse already in
        // hd the drop would test nothing new.
        Assert.Equal("dunqi", pose.CurrentClip);
        finger.Lift();
        game.WaitUntil(() => pose.CurrentClip == "hd", within: 1);
        game.Wait(seconds: 1);
        Assert.Null(game.TooLittleShows(toy));
    }

    [GameFact]
    public void TheCurtainShowsTheNookUntilItHasClosedAndIsShutOnComingBack()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        AssertNook(shown: false);

        game.Tap("curtain");
        game.Tap("curtain");
        // Both taps came before this wait, and the nook is open after it, so a tap during the
        // opening does not shut the curtain again.
        game.Wait(seconds: 2);
        AssertNook(shown: true);
        game.Drag("piglet", onto: "star-bed");
        game.Drag("bow", onto: Spot.At(2680, 920));

        game.Tap("curtain");
        // At 0.3 seconds the curtain is still closing and the nook stays visible; 1.3 seconds
        // after the tap it is gone.
        game.Wait(seconds: 0.3f);
        AssertNook(shown: true);
        game.Wait(seconds: 1);
        AssertNook(shown: false);
        Assert.Equal((false, true), (IsShown("piglet"), IsShown("bow")));

        game.Tap("curtain");
        // The curtain has just been told to open; leaving at once and returning must find it shut.
        game.GoTo(Room.Clinic);
        game.GoTo(Room.PetHouse);
        AssertNook(shown: false);

        bool IsShown(string name) => game.Unit(name).Root.ActiveInHierarchy;
        void AssertNook(bool shown) => Assert.All(Nook, name => Assert.Equal(shown, IsShown(name)));
    }

    /// <summary>
    /// A bed takes what is let go into it only where it will be seen there: with Bo standing before it, the comb comes down
    /// in front of him instead.
    /// </summary>
    [GameFact]
    public void ABedTakesNothingWhereAVillagerStandingBeforeItWouldHideIt()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        game.Tap("curtain");
        game.Tap("curtain");
        game.Wait(seconds: 2);
        IKivoUnit bed = game.Unit("heart-bed");
        game.Drag("duckling", onto: Spot.At(2100, 1000));
        game.Drag("Bo", onto: Spot.At(2710, 966));
        game.Wait(seconds: 1.5f);
        game.BringIntoView(Playthrough.Drawn(bed));
        // Has to follow BringIntoView, because a move of the camera changes the screen point that
        // belongs to the bed.
        Vector2 over = Manager.KivoCam.WorldToScreenPoint(Playthrough.PictureOf(bed.Root).Center);
        // Checks the setting first: unless Bo himself is in sight, he is not what would hide the
        // comb.
        Assert.True(game.ShownShare(game.Unit("Bo")) > 0.9f, $"{game.ShownShare(game.Unit("Bo")):P0} of Bo shows on {game.PlaceOf("Bo")}");

        Assert.Null(game.LetGoAt(game.Unit("comb"), over + new Vector2(0, 30)));
        Assert.NotEqual("heart-bed", game.PlaceOf("comb"));
    }

    [GameFact]
    public void AdaAndBoTalkOnceBothAreSeated()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        game.Drag("Ada", onto: "cat-chair");
        Assert.False(game.IsShowing("txt_dialogue"));

        game.Drag("Bo", onto: "dog-chair");
        game.WaitUntil(() => game.IsShowing("txt_dialogue"), within: 1);
        game.WaitUntil(() => game.ClipsAudible.Any(clip => clip.StartsWith("babble-")), within: 0.1f);
    }

    [GameFact]
    public void TheFishSwimHeadFirstBothWaysAndStayInTheirTank()
    {
        using var game = Playthrough.InRoom(Room.PetHouse);
        Node tank = game.Unit("fish-tank").Root;
        // The markers are relative to range and the fish to root, so the comparison holds as long
        // as both have the same origin and scale within the tank.
        var water = Rect.Enclosing(tank.Child("range/tl").LocalPosition.XY(), tank.Child("range/br").LocalPosition.XY());
        IReadOnlyList<Node> shoal = tank.Child("root").Children;
        HashSet<(Node, float)> ways = [];

        for (int step = 0; step < Time.StepsIn(65); step++)
        {
            // The array is filled before the step; a lazy query would read the positions after it
            // and see no movement.
            float[] before = [.. shoal.Select(fish => fish.LocalPosition.X)];
            game.Step();
            foreach ((Node fish, float x) in shoal.Zip(before))
            {
                Assert.True(water.Contains(fish.LocalPosition.XY()));
                if (MathF.Abs(fish.LocalPosition.X - x) < 1e-5f)
                    continue;
                // Swimming from 1.0 to 1.1 gives the sign 1, so the scale must be exactly 1;
                // swimming back demands -1.
                Assert.Equal(MathF.Sign(fish.LocalPosition.X - x), fish.LocalScale.X);
                ways.Add((fish, fish.LocalScale.X));
            }
        }
        // Each fish has to be seen swimming both ways, so three fish would need six pairs within
        // the 65 seconds.
        Assert.Equal(2 * shoal.Count, ways.Count);
    }
}
