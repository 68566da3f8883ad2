/*
 * These tests play through rooms with simulated fingers and check what becomes of a thing that is
 * lifted, carried, dropped, put into a holder or sent home. Each test opens its own playthrough,
 * acts through it, and then reads positions, containers and drawing orders from the units
 * themselves. A landing, a door or a bounce takes game time, so many tests wait before they
 * assert. A test that compares before and after must take its first reading before the finger
 * touches the thing.
 */
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;
using RJExcelDataClass;

namespace Kivo.Tests.Rooms;

public class CarryingTests
{
    static KivoInteractManager Manager => KivoInteractManager.Instance;

    [GameFact]
    public void AThingLetGoInTheAirFallsBouncesOnceAndRestsOnTheNearestSurface()
    {
        // Sampling starts once the drag has returned, so the heights cover the fall and not the
        // carrying.
        using var game = Playthrough.InRoom(Room.DiningRoom);
        IKivoUnit ball = game.Unit("ball");
        game.Drag(ball, onto: Spot.At(3450, 700));
        List<float> heights = [];
        game.Stepped += () => heights.Add(ball.Root.Position.Y);
        game.Wait(seconds: 1);

        float floor = Spot.At(0, 830).World.Y;
        Assert.Equal("floor", game.PlaceOf("ball"));
        Assert.Equal(floor, ball.TrsDropRoot.Position.Y, 0.01f);
        // Each pair of neighbouring samples becomes the sign of its change, and steps without
        // movement are dropped: heights 5, 4, 3, 3, 4, 3 give -1, -1, 1, -1.
        int[] moves = [.. heights.Zip(heights.Skip(1), (from, to) => MathF.Sign(to - from)).Where(way => way != 0)];
        // Runs of one direction collapse to a single entry, so -1, -1, 1, -1 becomes down, up,
        // down. A second bounce would add another 1 and -1 and fail here.
        Assert.Equal([-1, 1, -1], moves.Where((way, i) => i == 0 || way != moves[i - 1]));
        Assert.Equal(Vector3.One, ball.Root.LocalScale);
    }

    [GameFact]
    public void TwoFingersCarryTwoThingsAboveEverythingElse()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Finger first = game.PickUp("salt-shaker"), second = game.PickUp("ketchup", finger: 1);
        game.Carry(first, Spot.At(1850, 960));
        game.Carry(second, Spot.At(2150, 960));
        // The first finger lifts while the second still holds, so the order checked below is that
        // of a carried thing against one already let go.
        first.Lift();

        IKivoUnit ketchup = game.Unit("ketchup");
        Assert.Same(ketchup, game.CarriedBy(second));
        // The lowest order of one is compared with the highest of the other, so no part of the
        // shaker may be drawn over the ketchup.
        Assert.True(ketchup.RenderOrder.OrderMin > game.Unit("salt-shaker").RenderOrder.OrderMax);
        second.Lift();
        Assert.Equal(("floor", "floor"), (game.PlaceOf("salt-shaker"), game.PlaceOf("ketchup")));
        // The spots are 300 apart across, which comes to 3 units in the room.
        Assert.Equal(3, ketchup.Root.Position.X - game.Unit("salt-shaker").Root.Position.X, 0.05f);
    }

    [GameFact]
    public void WhatIsPutOnSomethingHeldNeverSharesADrawingOrderWithItsNeighbours()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        game.Drag("Finn", onto: "left-chair");
        game.Drag("party-hat", onto: "Finn");
        game.Drag("ketchup", onto: game.Hand("Finn"));
        game.Drag("teddy", onto: "dining-table");
        game.Wait(seconds: 1);

        // Only active things inside a container are compared, each by its lowest order, so two
        // that start at the same order fail the test.
        int[] orders =
        [
            .. from unit in Manager.ShownScene.SceneUnitDict.Values
               where unit.Container() is not null && unit.Root.ActiveInHierarchy
               select unit.RenderOrder.OrderMin,
        ];
        Assert.Distinct(orders);
        Assert.True(game.Unit("party-hat").RenderOrder.OrderMax < game.Unit("dining-table").RenderOrder.OrderMin);
    }

    [GameFact]
    public void AThingWithoutADropperIsDrawnAmongWhatStandsOnTheFloorByItsHeight()
    {
        using var game = Playthrough.OnMap();
        kivoUnitItem row = DataManager.Instance.p_kivoUnit.Dict.Values.Single(unit => unit.unitName == "ball");
        // The two behaviour lists run in parallel, so the same index has to leave both. This
        // happens before the room is opened, and the null check on the layer proves that the ball
        // was built without it; an index of -1 would remove nothing and fail there.
        int dropper = row.behaviourID.FindIndex(id => KivoTypes.FamilyOf(id) == EKivoBehaviourType.Dropper);
        (row.behaviourID, row.behaviourResId) = (row.behaviourID.Where((_, i) => i != dropper).ToList(),
            row.behaviourResId.Where((_, i) => i != dropper).ToList());
        game.Open(Room.DiningRoom);
        IKivoUnit ball = game.Unit("ball"), train = game.Unit("toy-train");
        Assert.Null(ball.Layer<IKivoDropper>());

        game.Drag(train, onto: Spot.At(760, 905));
        // Let go where the train would hide it, it comes forward into sight instead of lying behind.
        foreach ((float height, bool inFront) in new[] { (970f, true), (860f, true), (960f, true) })
        {
            // Spot heights grow downwards: 970 and 960 lie nearer the front than the train at 905,
            // while 860 lies behind it and is the case where the ball has to come forward.
            game.Drag(ball, onto: Spot.At(770, height));
            Assert.Equal("floor", game.PlaceOf("ball"));
            Assert.Equal(inFront, ball.RenderOrder.OrderMin > train.RenderOrder.OrderMax);
            Assert.True(game.ShownShare(ball) > 0.5f);
        }
    }

    [GameFact]
    public void ABoxGivesAndTakesOnlyWhileItIsOpen()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // The cake is still shut in, so trying to lift it has to throw.
        Assert.Throws<PlaythroughException>(() => game.PickUp("birthday-cake"));

        game.Tap("cake-box");
        game.Wait(seconds: 1);
        game.Drag("birthday-cake", onto: "dining-table");
        game.Drag("ball", onto: "cake-box");
        Assert.Equal("cake-box", game.PlaceOf("ball"));
        // Once out of the box the cake must no longer be clipped by a mask, or parts of it could
        // vanish on the table.
        Assert.Equal(MaskInteraction.None, game.Unit("birthday-cake").Root.RequireInChildren<SpriteRenderer>().MaskInteraction);

        game.Tap("cake-box");
        game.Wait(seconds: 1);
        Assert.False(game.Unit("ball").Root.ActiveInHierarchy);
    }

    [GameFact]
    public void TwoThingsDroppedIntoABasketTogetherBothReachItsBottom()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        IKivoUnit basket = game.Unit("picnic-basket");
        // Both things hang over the basket before either finger lifts, so they go in together.
        Finger first = game.Carry(game.PickUp("ball"), Spot.On(basket)), second = game.PickUp("pretzel", finger: 1);
        game.Carry(second, Spot.On(basket));
        first.Lift();
        second.Lift();
        game.Wait(seconds: 1);

        Node bottom = basket.Root.Child("points");
        (float lowest, float highest) = (bottom.Child("middle").Position.Y - 0.01f, bottom.Child("left").Position.Y);
        // The range runs from just under the middle point up to the left point, so a thing resting
        // on top of the other, above that, fails.
        Assert.All(["ball", "pretzel"], name => Assert.InRange(game.Unit(name).TrsDropRoot.Position.Y, lowest, highest));
    }

    [GameFact]
    public void AUsedUpThingLeavesTheFingerAndGoesHomeOrIsGoneIfItsHomeIs()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        IKivoUnit jelly = game.Unit("jelly"), jam = game.Unit("jam");
        Vector3 home = jelly.Root.Position;
        Finger finger = game.Carry(game.PickUp(jelly), "floor");
        // The event arrives while the finger still holds the jelly; the move that follows must not
        // drag it away from home again.
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(jelly.UnitIndex);
        finger.MoveBy(new Vector2(100, 100), seconds: 1).Lift();
        Assert.Equal(0, Vector3.Distance(home, jelly.Root.Position), 0.01f);
        IKivoUnit homeless = KivoInteractUtils.Instance.Spawn(jelly.KivoUnitCfg.id, Manager.ShownScene);
        // This one was spawned straight into the room and has no home to return to, so it is
        // disposed.
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(homeless.UnitIndex);
        Assert.True(homeless.ifDisposed);

        game.Drag(jam, onto: "floor");
        // The jam already lies on the floor when the shelf it came from is disposed, which leaves
        // it without a home.
        Manager.DiposeUnit(game.Unit("top-plate-shelf"));
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(jam.UnitIndex);
        Assert.True(jam.ifDisposed);
        // The shared list of holders must keep nothing disposed; a failure names the holder.
        Assert.All(KivoHolderDecorator.AllHolders, holder => Assert.False(holder.ifDisposed, holder.KivoUnitCfg.unitName));
        Assert.DoesNotContain(jam, game.Unit("floor").RequireLayer<IKivoContainer>().ContainedUnits.Values);
    }

    [GameFact]
    public void ASwipePansAsFarEitherWayEvenIfTheFingerIsReportedOnlyNowAndThen()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        float Pan(float pixels)
        {
            float before = Manager.KivoCam.Node.Position.X;
            // Fifteen jumps of the given pixels, each held for one frame, make a swipe of 300
            // pixels for 20. The finger then rests before lifting, and the camera is read after a
            // further second.
            Finger finger = game.Press(new Vector2(960, 1060));
            for (int i = 0; i < 15; i++)
                finger.MoveBy(new Vector2(pixels, 0), seconds: 0).Hold(Time.DeltaTime);
            finger.Hold(0.5f).Lift();
            game.Wait(seconds: 1);
            return Manager.KivoCam.Node.Position.X - before;
        }

        // The second swipe starts where the first left the camera, so equal and opposite distances
        // bring it back to its start.
        float left = Pan(20), right = Pan(-20);
        Assert.InRange(right, 2.5f, 4.5f);
        Assert.Equal(-right, left, 0.1f);
    }

    /// <summary>A thing let go over one end of a seat stays there, on the seat, and is not pulled to where a villager sits.</summary>
    [GameTheory]
    [InlineData("photo-frame", "sofa-right", -70)]
    [InlineData("photo-frame", "sofa-left", -70)]
    public void AThingLetGoOnAnEndOfASeatRestsThereInSight(string thing, string seat, float aside)
    {
        using var game = Playthrough.InRoom(Room.DrawingRoom);
        // The offset is in picture pixels, divided into room units: aside from the seat's root and
        // 80 pixels above it.
        Vector2 over = game.Unit(seat).Root.Position.XY() + new Vector2(aside, 80) / Sprite.PixelsPerUnit;
        // Null means that no fault was found with where the thing came to rest.
        Assert.Null(game.LetGoAt(game.Unit(thing), KivoInteractManager.Instance.KivoCam.WorldToScreenPoint(over)));
    }

    /// <summary>
    /// A teapot tips over to pour while it is carried, and is drawn larger; where it comes down is judged by the shape it will
    /// have at rest there, as it lay before it was lifted.
    /// </summary>
    [GameFact]
    public void ATippedPotIsJudgedByItsShapeAtRest()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        IKivoUnit teapot = game.Unit("teapot");
        // The shape is taken before the lift, since carrying tips and enlarges the pot.
        HashSet<(int, int)> atRest = Cells(teapot, KivoDropperCatcherBehaviourDecoratorBase.DrawnPoints(teapot));
        Finger finger = game.PickUp(teapot);
        game.Carry(finger, Spot.At(1900, 600));
        finger.Hold(1);

        // Without this difference the next check would prove nothing, as the pot might never have
        // tipped.
        Assert.NotEqual(atRest, Cells(teapot, KivoDropperCatcherBehaviourDecoratorBase.DrawnPoints(teapot)));
        Assert.Equal(atRest, Cells(teapot, KivoDropperCatcherBehaviourDecoratorBase.SolidPoints(teapot)));
        finger.Lift();
        game.Wait(seconds: 1);
        // The remembered shape must be dropped after landing.
        Assert.Null(teapot.Layer<KivoDraggerDecorator>()!.ShapeAtRest);

        // Each point, around the pot's drop point, to the nearest few hundredths of a unit.
        static HashSet<(int, int)> Cells(IKivoUnit thing, List<Vector2> points) =>
            [.. points.Select(point => (point - thing.TrsDropRoot.Position.XY()) * 50).Select(at => ((int)MathF.Round(at.X), (int)MathF.Round(at.Y)))];
    }
}
