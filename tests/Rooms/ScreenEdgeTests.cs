using com.fernwick.apps.Audio;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>Carrying things at a child's pace near the sides, the bottom and the top of the screen.</summary>
public class ScreenEdgeTests
{
    /// <summary>The fastest that the room may scroll under a carried thing, in world units a second: 250 px.</summary>
    const float ChildsScroll = 2.5f;

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    static Node Camera => Manager.KivoCam.Node;

    /// <summary>
    /// The place is at a side of the screen, or beyond it, as the room is shown from the given x of its backdrop. A child carries
    /// the thing there by its picture, steering by what she sees a moment late, and lets go when she sees it there.
    /// </summary>
    [GameTheory]
    [InlineData(Room.Kitchen, "pasta", "pot", 3080)]
    [InlineData(Room.Kitchen, "potato", "microwave", 2600)]
    [InlineData(Room.Kitchen, "frying-pan", "stove", 1120)]
    [InlineData(Room.Kitchen, "tomato", "basket", 1900)]
    [InlineData(Room.Clinic, "lolly", "doctor-bag", 1300)]
    [InlineData(Room.Clinic, "ice-pack", "patient-bed", 2450)]
    public void AThingCarriedToAPlaceAtTheEdgeOfTheScreenEndsThere(Room room, string thing, string place, float lookingAt)
    {
        using var game = Playthrough.InRoom(room);
        if (place == "pot")
            game.Drag("pot-lid", onto: "work-table");
        if (place == "microwave")
            game.Tap("microwave");
        game.BringIntoView(Spot.At(lookingAt, 540), within: 0.2f);
        List<float> cameraXs = [];
        game.Stepped += () => cameraXs.Add(Camera.Position.X);

        game.Carry(game.PickUp(thing), Spot.On(game.Unit(place)).ForThePicture(), Pace.Child).Lift();
        game.Wait(seconds: 1.5f);

        Assert.Equal(place, game.PlaceOf(thing));
        float fastest = cameraXs.Zip(cameraXs.Skip(1), (from, to) => MathF.Abs(to - from) * Time.StepsPerSecond).Max();
        Assert.True(fastest <= ChildsScroll + 0.01f, $"the room scrolled at {fastest * 100:F0} px a second");
        game.BringIntoView(Playthrough.Drawn(game.Unit(thing)), within: 1);
        Assert.True(game.ShownShare(game.Unit(thing)) > 0.3f, $"only {game.ShownShare(game.Unit(thing)):P0} of it can be seen");
    }

    [GameFact]
    public void TheRoomScrollsOnlyForAFingerThatStaysAtTheVeryEdge()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        IKivoUnit thermometer = game.Unit("thermometer");
        game.BringIntoView(Spot.At(2085, 540), within: 0.2f);
        List<float> cameraXs = [Camera.Position.X];
        game.Stepped += () => cameraXs.Add(Camera.Position.X);
        float Moved() => (cameraXs[^1] - cameraXs[0]) * Sprite.PixelsPerUnit;

        // Picked up by the right edge and carried in, at a child's pace.
        Finger finger = game.PickUpAsSeen(thermometer);
        Assert.InRange(finger.Position.X, Screen.Width - 100, Screen.Width);
        finger.Hold(0.2f).MoveBy(new Vector2(-400, 0), seconds: 400 / 600f);
        Assert.Equal(0, Moved(), 0.5f);

        // Held near the edge, but not at it.
        finger.MoveTo(finger.Position with { X = Screen.Width - 140 }, seconds: 0.2f).Hold(1);
        Assert.Equal(0, Moved(), 0.5f);

        // Held at the edge, the room comes along after a moment, at a pace that a child can follow.
        finger.MoveTo(finger.Position with { X = Screen.Width - 20 }, seconds: 0.2f).Hold(2);
        float fastest = cameraXs.Zip(cameraXs.Skip(1), (from, to) => MathF.Abs(to - from) * Time.StepsPerSecond).Max();
        Assert.InRange(Moved(), 200, 500);
        Assert.True(fastest <= ChildsScroll + 0.01f, $"the room scrolled at {fastest * 100:F0} px a second");
        finger.Lift();
    }

    [GameFact]
    public void WhatIsDrawnAtTheBottomOfTheScreenCanBeReachedAndTheLambEatsThere()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        IKivoUnit lamb = game.Unit("lamb"), vitamins = game.Unit("vitamin-jar");
        // Where its mouth is drawn, below its nose, a little above the bottom of the screen.
        var mouth = new Spot(lamb.Root.Child("db/pet/head"), new Vector2(0, 0.12f)) { ForPicture = true };
        game.BringIntoView(mouth, within: 1);
        Assert.InRange(Manager.KivoCam.WorldToScreenPoint(mouth.World).Y, 100, 150);

        Finger finger = game.Carry(game.PickUp(vitamins), mouth, Pace.Child);
        float away = Vector2.Distance(mouth.World, vitamins.PictureCentre()) * Sprite.PixelsPerUnit;
        Assert.True(away < 2, $"the jar is drawn {away:F0} px from the mouth, with the finger at {finger.Position}");
        finger.Lift();

        game.Carry(game.PickUp("clover"), mouth, Pace.Child).Lift();
        Assert.Contains(SoundIds.Eat, game.SoundsPlayed);
    }

    [GameFact]
    public void AThingCarriedToTheTopOfTheScreenIsSeenWhole()
    {
        using var game = Playthrough.InRoom(Room.Clinic);
        IKivoUnit jar = game.Unit("cotton-jar");
        Finger finger = game.PickUp(jar);
        finger.MoveTo(new Vector2(finger.Position.X, Screen.Height), seconds: (Screen.Height - finger.Position.Y) / 600).Hold(0.2f);

        Rect picture = Rect.Between(Manager.KivoCam.WorldToScreenPoint(Playthrough.PictureOf(jar.Root).Min),
            Manager.KivoCam.WorldToScreenPoint(Playthrough.PictureOf(jar.Root).Max));
        Assert.True(Screen.Bounds.Contains(picture.Min) && Screen.Bounds.Contains(picture.Max), $"it is drawn at {picture}");
        Assert.True(game.ShownShare(jar) > 0.9f);
        finger.Lift();
    }
}
