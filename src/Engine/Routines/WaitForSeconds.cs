namespace Kivo.Engine;

/// <summary>Waits for a time that starts when it is yielded.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    int dueStep;

    public override bool IsDone => Time.FrameCount >= dueStep;

    internal override void Begin() => dueStep = Time.FrameCount + Time.StepsIn(seconds);
}
