namespace Kivo.Desktop;

/// <summary>Turns the time that passes into whole steps. Time beyond what one frame may catch up on is let go.</summary>
public sealed class StepClock
{
    public const int MostStepsPerFrame = 5;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    /// <summary>When the next step is due, counted like the times given to <see cref="TakeSteps"/>.</summary>
    public TimeSpan NextDue { get; private set; }

    /// <summary>How many steps to run now.</summary>
    public int TakeSteps(TimeSpan now)
    {
        // A step is put off for up to half its length, so that a display of the same rate gets one in every frame despite jitter.
        int steps = now < NextDue ? 0 : Math.Max(1, (int)((now - NextDue) / Step + 0.5));
        NextDue = steps > MostStepsPerFrame ? now + Step : NextDue + steps * Step;
        return Math.Min(steps, MostStepsPerFrame);
    }
}
