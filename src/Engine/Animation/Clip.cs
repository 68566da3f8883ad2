namespace Kivo.Engine;

/// <summary>A keyframe animation over named nodes, played by armatures and animators alike.</summary>
public sealed class Clip
{
    public string Name { get; init; } = "";

    public float Length { get; init; }

    public bool Loop { get; init; }

    /// <summary>The clip that an animator goes on to when this one ends.</summary>
    public string? Next { get; init; }

    public Track[] Tracks { get; init; } = [];

    public ClipEvent[] Events { get; init; } = [];
}
