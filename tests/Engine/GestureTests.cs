/*
 * Drives gesture recognition with simulated fingers and checks which events come and in what
 * order. The constructor puts a toy with a collider at the origin and hangs a Note on each event,
 * which logs a word and the finger's number in Heard. A finger that begins on the toy gives take,
 * drag and drop, while one that begins beside it gives begin, swipe and end.
 */
namespace Kivo.Tests.Engine;

public class GestureTests : Stage
{
    static readonly Vector2 Beside = Centre + new Vector2(400, 0);

    public GestureTests()
    {
        new Node("toy").AddComponent<BoxCollider>();
        Gestures.TouchStart += Note("down");
        Gestures.DragStart += Note("take");
        Gestures.Drag += Note("drag");
        Gestures.DragEnd += Note("drop");
        Gestures.SwipeStart += Note("begin");
        Gestures.Swipe += Note("swipe");
        Gestures.SwipeEnd += Note("end");
        Gestures.TouchUp += Note("up");
    }

    [GameFact]
    public void ATremorIsATapAndADragGoesOnWhileTheFingerRests()
    {
        Game.Press(Centre).MoveBy(new Vector2(5, 0)).Lift();
        AssertHeard("down0 up0");

        // The move takes one step and Step(2) two more, and each raises a drag, so drag0 is heard
        // three times.
        Finger finger = Game.Press(Centre).MoveTo(Beside, seconds: 0);
        Game.Step(2);
        finger.Lift();
        AssertHeard("down0 take0 drag0 drag0 drag0 drop0 up0");
    }

    [GameFact]
    public void AWholeDragWithinOneStepIsNotLost()
    {
        Gestures.DragStart += start => Assert.Equal((Centre, "toy"), (start.Position, start.PickedObject?.Name));
        Gestures.Drag += move => Assert.Equal(Beside, move.Position);

        // Both reports come before the step, so that one step has to raise the whole sequence.
        Input.Report(0, TouchPhase.Down, Centre);
        Input.Report(0, TouchPhase.Up, Beside);
        Game.Step();

        AssertHeard("down0 take0 drag0 drop0 up0");
    }

    [GameFact]
    public void EachFingerKeepsWhatItBeganOnUntilTheFocusIsLost()
    {
        Finger first = Game.Press(Centre), second = Game.Press(Beside, finger: 1);
        second.MoveTo(Centre, seconds: 0);
        first.MoveTo(Beside, seconds: 0);
        // The fingers have swapped places, yet finger 1 still swipes over the toy and finger 0
        // still drags it.
        AssertHeard("down0 down1 begin1 swipe1 take0 drag0 swipe1");

        Runtime.SetFocus(false);
        first.MoveTo(Centre).Lift();
        AssertHeard("drop0 up0 end1 up1");
    }

    [GameFact]
    public void ATouchOnAPanelNeverReachesTheScene()
    {
        RectNode cover = Target("cover", Panel, new Vector2(200));
        Game.Drag(Centre, Beside);
        AssertHeard("");

        cover.Require<Image>().RaycastTarget = false;
        Game.Tap(Centre);
        AssertHeard("down0 up0");
    }

    Action<Gesture> Note(string moment) => gesture => Heard.Add(moment + gesture.Finger);
}
