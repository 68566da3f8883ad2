/*
 * Drives units in the dining room by sending game events where a player would use a finger, and
 * reads the result from the units themselves. Each test opens its own playthrough, takes the
 * layers it needs from named units, and addresses its events by unit index, config id or collider.
 * A drag is sent as begin, dragging and end, in that order, and the ball counts as carried only
 * between the first and the last.
 */
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

/// <summary>The events by which one behaviour can do to a unit what a finger would.</summary>
public class RoomEventTests
{
    static KivoInteractManager Manager => KivoInteractManager.Instance;

    [GameFact]
    public void ADragCanBeForcedOnAUnitFromBeginningToEnd()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var ball = game.Unit("ball").RequireLayer<KivoDraggerDecorator>();
        // The forced events carry just the finger number 3, so a gesture is registered under that
        // key before the first one is sent.
        Manager.GestureDict[3] = new KivoGesture { FingerIndex = 3 };
        var middle = new Vector2(960, 540);

        EGameEvent.FORCE_TO_BEGIN_DRAG_TARGET_DRAGGER.Send(ball.UnitIndex, 3);
        EGameEvent.FORCE_TO_DRAGGING_TARGET_DRAGGER.Send(ball.UnitIndex, middle, 3);
        Assert.True(ball.IsCarried);
        Assert.Equal(KivoInteractUtils.ScreenPosToScenePos(middle).X, ball.Root.Position.X, 0.01f);

        EGameEvent.FORCE_TO_END_DRAG_TARGET_DRAGGER.Send(ball.UnitIndex, 3);
        Assert.False(ball.IsCarried);
        Assert.NotNull(ball.Container());
    }

    [GameFact]
    public void AGestureThatIsPassedOnReachesEveryDraggerButItsSender()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        var ball = game.Unit("ball").RequireLayer<KivoDraggerDecorator>();
        KivoIndex other = game.Unit("teddy").UnitIndex;
        var gesture = new KivoGesture { FirstCollider = ball.DragCollider, ScreenPos = new Vector2(960, 540) };

        // The index names the sender, which is skipped: sent as the ball, the gesture leaves the
        // ball lying although FirstCollider is its own collider; sent as the teddy, it picks the
        // ball up.
        EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGSTART_HANDLE.Send(ball.UnitIndex, gesture);
        Assert.False(ball.IsCarried);
        EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGSTART_HANDLE.Send(other, gesture);
        EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGGING_HANDLE.Send(other, gesture);
        // The gesture points at the middle of the screen, so the carried ball shares the camera's
        // X.
        Assert.Equal(Manager.KivoCam.Node.Position.X, ball.Root.Position.X, 0.01f);
        EGameEvent.INFORM_DRAGGER_TO_EXECUTE_DRAGEND_HANDLE.Send(other, gesture);
        Assert.False(ball.IsCarried);
    }

    [GameFact]
    public void AUnitCanBeTakenOffItsSurfaceAndACupEmptied()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        IKivoUnit ball = game.Unit("ball");
        game.Drag(ball, onto: Spot.At(3450, 700));
        var floor = ball.Container()!.RequireLayer<IKivoDropperCatcher>();
        // Index and root node travel packed in one array. The link is then checked from both ends,
        // the ball's container and the floor's ContainedUnits.
        EGameEvent.REMOVE_DROPER_CATCHER_DATA.Send(new object[] { ball.UnitIndex, ball.Root });
        Assert.Null(ball.Container());
        Assert.False(floor.ContainedUnits.ContainsKey(ball.UnitIndex));

        KivoDraggerJuiceCup cup = Manager.ShownScene.SceneUnitDict.Values
            .Select(unit => unit.Layer<KivoDraggerJuiceCup>()).OfType<KivoDraggerJuiceCup>().First();
        // The list holds config ids, not unit indexes. The ball's id leaves the kiwi juice in the
        // cup, and the cup's own id empties it.
        WBEGameEvent.TRY_TO_EMPTY_WATER_CONTIANER.Send(new List<int> { ball.KivoUnitCfg.id }, cup.DragCollider);
        Assert.Equal(Juice.Kiwi, cup.CurJuiceId);
        WBEGameEvent.TRY_TO_EMPTY_WATER_CONTIANER.Send(new List<int> { cup.KivoUnitCfg.id }, cup.DragCollider);
        Assert.Equal(Juice.None, cup.CurJuiceId);
    }
}
