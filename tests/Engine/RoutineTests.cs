/*
 * Checks in which frame a coroutine resumes and how it ends when its node is destroyed. The
 * routines run on the owner component, and Note logs the current frame number in Heard. Each
 * expected text is thus a list of exact frames.
 */
using System.Collections;

namespace Kivo.Tests.Engine;

public class RoutineTests : Stage
{
    readonly Component owner = new Node("owner").AddComponent<Button>();

    [GameFact]
    public void WaitsTakeTheirExactStepsAlsoOnAHiddenNode()
    {
        owner.Node.Active = false;

        owner.StartCoroutine(Outer());
        Game.Wait(seconds: 1);

        // Outer starts at once in frame 0, null leads to frame 1, and half a second is 30 steps
        // more. Returning from Inner and waiting for the end of the frame cost no further frame.
        AssertHeard("0 1 31 31");

        IEnumerator Outer()
        {
            Note();
            yield return null;
            yield return Inner();
            yield return WaitForEndOfFrame.Instance;
            Note();
        }

        IEnumerator Inner()
        {
            Note();
            yield return new WaitForSeconds(0.5f);
            Note();
        }
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineEndsWithItsNodeAndRunsItsFinally(bool fromWithin)
    {
        Routine routine = owner.StartCoroutine(Endless());
        Game.Step();
        owner.Node.DestroyImmediate();
        Game.Step(3);

        AssertHeard("1 finally");
        Assert.False(routine.IsRunning);

        IEnumerator Endless()
        {
            try
            {
                while (true)
                {
                    yield return null;
                    Note();
                    if (fromWithin)
                        owner.Node.DestroyImmediate();
                }
            }
            finally
            {
                Heard.Add("finally");
            }
        }
    }

    void Note() => Heard.Add($"{Time.FrameCount}");
}
