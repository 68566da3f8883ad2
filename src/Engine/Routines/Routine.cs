using System.Collections;

namespace Kivo.Engine;

/// <summary>
/// An iterator that is resumed once a step. It yields null to wait one step, a <see cref="Wait"/> to wait for that,
/// or another iterator to run it in place. Stopping it runs its <c>finally</c> blocks.
/// </summary>
public sealed class Routine
{
    static readonly List<Routine> Running = [];

    readonly Stack<IEnumerator> stack = new();
    readonly Component owner;
    Wait? waitingFor;
    int lastStep;
    bool executing;

    Routine(Component owner) => this.owner = owner;

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself is unwound when it next yields.
        while (!executing && stack.TryPop(out IEnumerator? steps))
            (steps as IDisposable)?.Dispose();
    }

    internal static Routine Start(IEnumerator steps, Component owner)
    {
        var routine = new Routine(owner) { IsRunning = owner.IsAlive };
        routine.stack.Push(steps);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].owner == owner)
                Running[i].Stop();
        }
    }

    internal static void ResumeAll(bool endOfStep)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(endOfStep))
                Running[i].Resume();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    bool IsDue(bool endOfStep) => IsRunning && (waitingFor is WaitForEndOfFrame
        ? endOfStep
        : !endOfStep && lastStep < Time.FrameCount && waitingFor is not { IsDone: false });

    void Resume()
    {
        (lastStep, executing) = (Time.FrameCount, true);
        bool waiting = false;
        try
        {
            waiting = RunToNextWait();
        }
        catch (Exception fault) when (Faults.Absorb(fault))
        {
        }
        executing = false;
        if (!waiting || !IsRunning)
            Stop();
    }

    bool RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out IEnumerator? steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                stack.Push(nested);
            }
            else
            {
                waitingFor = (Wait?)steps.Current;
                waitingFor?.Begin();
                return true;
            }
        }
        return false;
    }
}
