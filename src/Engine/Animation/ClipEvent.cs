namespace Kivo.Engine;

/// <summary>A named moment in a clip.</summary>
public sealed class ClipEvent
{
    public float Time { get; init; }

    public string Name { get; init; } = "";
}
