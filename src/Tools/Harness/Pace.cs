namespace Kivo.Tools.Harness;

/// <summary>
/// How a finger carries things: how far it goes in one step, and how long ago the picture was seen by which it steers and
/// decides to let go.
/// </summary>
public sealed record Pace(float PixelsPerStep, float SeenAgo)
{
    /// <summary>A brisk finger that sees at once, for getting things where they are wanted.</summary>
    public static Pace Brisk { get; } = new(60, 0);

    /// <summary>
    /// A child's: about 600 px a second in small steps. She sees a moment late and lets go when she saw the thing on its place,
    /// so a room that moves under her hand takes the thing elsewhere.
    /// </summary>
    public static Pace Child { get; } = new(10, 0.3f);
}
