/*
 * Checks the event dispatcher, subscriptions that end together, coroutine timing and stopping, and
 * the reading of vectors from text. The tests log into the shared list heard, whose order shows
 * who was called and when. Those that need running routines launch the title scene and step it by
 * frames or seconds.
 */
using System.Collections;
using com.fernwick.apps.Events;
using com.fernwick.apps.Util;
using WaitHandle = com.fernwick.apps.Util.WaitHandle;

namespace Kivo.Tests.Framework;

public class EventTests
{
    readonly List<string> heard = [];

    [GameFact]
    public void ASendReachesDataListenersFirstAndThoseThatThereWere()
    {
        using var game = Playthrough.Empty();
        var hub = new EventDispatcher();
        void Twice(CEvent e) => heard.Add($"twice {e.data}");
        hub.addEventListener(1, () => heard.Add("plain"));
        // Each call removes one of the two Twice registrations, but a dispatch still calls the
        // data listeners it began with: two for "a", one for "b". Plain listeners are gathered
        // only after those have run, so the late one added during "a" is already heard in it.
        hub.addEventListener(1, e =>
        {
            hub.removeEventListener(1, Twice);
            if (e.data is "a")
                hub.addEventListener(1, () => heard.Add("late"));
        });
        hub.addEventListener(1, Twice);
        hub.addEventListener(1, Twice);

        hub.dispatch(1, "a");
        hub.dispatch(1, "b");
        hub.dispatch(1);

        Assert.Equal(["twice a", "twice a", "plain", "late", "twice b", "plain", "late", "plain", "late"], heard);
    }

    [GameFact]
    public void DisposingSubscriptionsEndsListenersCallbacksAndRoutines()
    {
        using var game = Launch.Title();
        var owner = new Subscriptions();
        owner.On<int, string>(WBEGameEvent.START_DRAG_RAINBOWHORSE, (number, word) => heard.Add($"{number} {word}"));
        owner.EveryFrame(() => heard.Add("frame"));
        owner.After(1, () => heard.Add("later"));
        WBEGameEvent.START_DRAG_RAINBOWHORSE.Send(3, "hops");
        // One step gives one frame call, while the delayed action is still almost a second away
        // when the owner is disposed.
        game.Step();

        owner.Dispose();
        WBEGameEvent.START_DRAG_RAINBOWHORSE.Send(4, "hops");
        game.Wait(seconds: 2);

        Assert.Equal(["3 hops", "frame"], heard);
    }

    [GameFact]
    public void NestedRoutinesAndDelayedActionsKeepTheirFrames()
    {
        using var game = Launch.Title();
        int start = Time.FrameCount;
        void Note(string what) => heard.Add($"{what} {Time.FrameCount - start}");
        IEnumerator Outer()
        {
            yield return CoroutineUtils.EmptyRoutine;
            Note("empty");
            // An array of three nulls waits three frames, whereas the empty routine before it
            // costs none.
            yield return new object?[3];
            Note("three");
        }

        Outer().StartCoroutine();
        WaitHandle.StartAfterSeconds(0.5f, () => Note("first"));
        // Both delays fall due in frame 30 and must run in the order they were started.
        WaitHandle.StartAfterSeconds(0.5f, () => Note("second"));
        game.Wait(seconds: 1);

        Assert.Equal(["empty 0", "three 3", "first 30", "second 30"], heard);
    }

    [GameFact]
    public void ARoutineIsStoppedByItsObjectAndAllOfAMethodByItsName()
    {
        using var game = Launch.Title();
        // The delays a, b and c last 1, 2 and 3 seconds. The first is stopped through its object,
        // b runs at 2, and c is stopped by its method's name at 2.5.
        IEnumerator[] delays = [.. "abc".Select(name => CoroutineUtils.Delay(name - 'a' + 1, () => heard.Add($"{name}")))];
        Array.ForEach(delays, delay => delay.StartCoroutine());
        Routine other = CoroutineUtils.Until(() => false).StartCoroutine();

        RoutineHost.Instance.StopCoroutine(delays[0]);
        game.Wait(seconds: 2.5f);
        RoutineHost.Instance.StopCoroutine(nameof(CoroutineUtils.Delay));
        game.Wait(seconds: 1);

        Assert.Equal(["b"], heard);
        Assert.True(other.IsRunning);
    }

    [Theory]
    [InlineData(null, "0.00;0.00;0.00")]
    [InlineData("1.5;;-2;9;9", "1.50;0.00;-2.00")]
    [InlineData("4", "4.00;0.00;0.00")]
    public void VectorTextsForgiveMissingParts(string? text, string written) =>
        Assert.Equal(written, text.String2Vec3().Vector2ConfigVal(2));
}
