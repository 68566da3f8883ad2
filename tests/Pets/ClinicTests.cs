/*
 * Plays the clinic room with a simulated finger and checks what then shows on the screens, lies on
 * the beds and is heard. Each test opens a Playthrough of its own and disposes of it at the end,
 * so none depends on another. Game time passes through calls such as Wait and Hold, which is why a
 * check often follows a wait of a stated length. Scan and Photos serve the two scanner tests: one
 * runs a scan to its end, the other reads both screens as a pair.
 */
using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Pets;

public class ClinicTests
{
    /// <summary>
    /// Seconds from a tap on the scanner until its picture can be expected; a shorter wait may read
    /// the screens too early.
    /// </summary>
    const float ScanTime = 2.6f;

    [GameFact]
    public void AScanShowsOnePictureOnBothScreensUntilTheAnimalIsTakenOff()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        game.Drag("lamb", onto: "scanner-bed");
        game.Tap("scanner");
        game.Wait(seconds: 1);
        // This tap comes one second into the running scan and must not start another: the
        // scanner's sound is counted once over both taps.
        game.Tap("scanner");
        Assert.Equal((null, null), Photos(game));

        game.Wait(ScanTime);
        Assert.Single(game.SoundsPlayed, SoundIds.Scanner);
        Sprite? bones = Photos(game).Wall;
        // Needed because the pair comparison below would also hold for two empty screens.
        Assert.NotNull(bones);
        Assert.Equal((bones, bones), Photos(game));

        Scan(game);
        Assert.Equal((bones, bones), Photos(game));

        // An animal on another bed leaves the picture alone, whereas lifting the lamb clears both
        // screens at once, with no wait in between.
        game.Drag("frog", onto: "patient-bed");
        Assert.Equal((bones, bones), Photos(game));
        game.PickUp("lamb");
        Assert.Equal((null, null), Photos(game));
    }

    [GameFact]
    public void OnlyOneAnimalThatStaysOnTheBedIsPictured()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        game.Drag("blocks", onto: "scanner-bed");
        Scan(game);
        Assert.Equal((null, null), Photos(game));

        game.Drag("frog", onto: "scanner-bed");
        game.Drag("grey-cat", onto: "scanner-bed");
        Assert.Equal("scanner-bed", game.PlaceOf("frog"));
        Assert.NotEqual("scanner-bed", game.PlaceOf("grey-cat"));

        game.Tap("scanner");
        // The frog leaves just after the scan has begun and stays in the air for its whole length,
        // so the empty screens are not simply a picture still to come.
        game.PickUp("frog").Hold(ScanTime);
        Assert.Equal((null, null), Photos(game));
    }

    [GameFact]
    public void TheArmPointsAtTheFingerBetweenItsLimitsAndWhirsMeanwhile()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        Node arm = game.Unit("machine-arm").Root.Child("front");
        Finger finger = game.PickUp("machine-arm");
        Vector2 pivot = game.ScreenPoint(arm);

        finger.MoveTo(pivot + new Vector2(150, -300));
        // Only the direction is compared, to within 0.5: the finger's offset in pixels against the
        // line from the arm to its mask in the world.
        Assert.Equal(new Vector2(150, -300).Heading(), (arm.Child("mask").Position - arm.Position).XY().Heading(), 0.5);
        Assert.Contains(SoundIds.MachineArm, game.SoundsAudible);
        finger.MoveTo(pivot + new Vector2(200, 60));
        Assert.Equal(-5.68f, arm.LocalRotation);
        finger.MoveTo(pivot + new Vector2(0, -300)).MoveTo(pivot + new Vector2(-200, 60));
        Assert.Equal(-102.7f, arm.LocalRotation);

        finger.Lift();
        Assert.DoesNotContain(SoundIds.MachineArm, game.SoundsAudible);
        game.Drag("thermometer", onto: "machine-arm");
        Assert.Equal(-102.7f, arm.LocalRotation);
    }

    [GameFact]
    public void TheBasinFillsAndDrainsAndIsHeardInItsOwnRoomOnly()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        Node basin = game.Unit("basin").Root;
        (Node stream, Node water) = (basin.Child("drop"), basin.Child("watermask/waterline"));

        // The second tap comes while the water is still rising.
        game.Tap("basin");
        game.Tap("basin");
        game.Wait(seconds: 1.3f);
        // State lists stream, water, sound and water height, where 0 is full and -0.31 drained.
        // Had the second tap counted, the basin would be draining by now.
        Assert.Equal((true, true, true, 0), State());

        game.GoTo(Room.PetHouse);
        Assert.DoesNotContain(SoundIds.RunningWater, game.SoundsAudible);
        game.GoTo(Room.Clinic);
        Assert.Equal((true, true, true, 0), State());

        game.Tap("basin");
        game.Wait(seconds: 1.3f);
        Assert.Equal((false, false, false, -0.31f), State());

        (bool, bool, bool, float) State() =>
            (stream.Active, water.Active, game.SoundsAudible.Contains(SoundIds.RunningWater), water.LocalPosition.Y);
    }

    [GameFact]
    public void TheMedicineIsOutOfReachUntilTheLidIsSlidAside()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        Node box = game.Unit("medicine-case").Root;
        Vector3 place = box.Position;
        // The playthrough refuses to tap what cannot be reached, so the exception is the proof
        // that the lid covers the syrup.
        Assert.Throws<PlaythroughException>(() => game.Tap("syrup"));

        game.PickUp("medicine-case").MoveBy(new Vector2(450, -200)).Lift();
        game.Wait(seconds: 0.5f);
        // The finger also moved 200 pixels vertically, yet the cover slid along X alone and the
        // case itself stayed put.
        Assert.Equal((place, new Vector3(2.88f, 0, 0)), (box.Position, box.Child("cover").LocalPosition));
        game.Drag("syrup", onto: "trolley");
        Assert.Equal("trolley", game.PlaceOf("syrup"));

        // Going back 500 pixels after 450 overshoots the closed position, and the cover must still
        // stop at exactly zero.
        game.PickUp("medicine-case").MoveBy(new Vector2(-500, 0)).Lift();
        Assert.Equal(Vector3.Zero, box.Child("cover").LocalPosition);
    }

    /// <summary>
    /// An animal takes nothing but its food. What is let go over one on a table lies on the table in front of its feet, and
    /// must be drawn there, in front of it; on a cushion of the floor it comes down on the floor.
    /// </summary>
    [GameTheory]
    [InlineData("examination-table", "syringe")]
    [InlineData("examination-table", "ointment")]
    [InlineData("examination-table", "bandage")]
    [InlineData("patient-bed", "syringe")]
    public void MedicineGivenToAnAnimalLiesInFrontOfItInSight(string bed, string medicine)
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        IKivoUnit cat = game.Unit("grey-cat");
        if (game.PlaceOf("grey-cat") != bed)
            game.Drag(cat, onto: bed);
        game.Wait(seconds: 1);

        game.Give(medicine, Playthrough.Drawn(cat));
        game.Wait(seconds: 2);
        IKivoUnit given = game.Unit(medicine);
        Assert.Equal(bed, game.PlaceOf("grey-cat"));
        // A lower Y is nearer the viewer, so the medicine may lie level with the cat's feet but
        // not beyond them.
        Assert.True(given.TrsDropRoot.Position.Y <= cat.TrsDropRoot.Position.Y, "it lies behind the cat's feet");
        Assert.True(given.RenderOrder.OrderMin > cat.RenderOrder.OrderMax, "it is drawn behind the cat");
        Assert.True(game.ShownShare(given) > 0.9f, $"only {game.ShownShare(given):P0} of the {medicine} shows");
    }

    [GameFact]
    public void TheComputerAlternatesBetweenTwoPictures()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        var screen = game.Unit("computer").Root.Require<SpriteRenderer>("target");
        Sprite? first = screen.Sprite;

        game.Tap("computer");
        Assert.NotSame(first, screen.Sprite);
        game.Tap("computer");
        Assert.Same(first, screen.Sprite);
    }

    [GameFact]
    public void TheMobileTwirlsFromOneTapToTheNext()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        game.Tap("mobile");
        // Five seconds on, the twirl must still be running, since the next tap is what ends it.
        game.Wait(seconds: 5);
        Assert.Equal(("twirl", true), (game.ArmatureOf("mobile").CurrentClip, game.ArmatureOf("mobile").IsPlaying));
        game.Tap("mobile");
        Assert.Equal("sway", game.ArmatureOf("mobile").CurrentClip);
    }

    static void Scan(Playthrough game)
    {
        game.Tap("scanner");
        game.Wait(ScanTime);
    }

    /// <summary>
    /// Reads the sprite that each screen's photo renderer holds; null stands for a screen without a
    /// picture.
    /// </summary>
    static (Sprite? Scanner, Sprite? Wall) Photos(Playthrough game)
    {
        return (On("scanner"), On("wall-screen"));

        Sprite? On(string screen) => game.Unit(screen).Root.Require<SpriteRenderer>("photo").Sprite;
    }
}
