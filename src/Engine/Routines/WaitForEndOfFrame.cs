namespace Kivo.Engine;

/// <summary>Waits until everything else in the current step has happened.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    WaitForEndOfFrame()
    {
    }

    public static WaitForEndOfFrame Instance { get; } = new();

    public override bool IsDone => true;
}
