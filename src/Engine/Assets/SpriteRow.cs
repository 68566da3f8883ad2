namespace Kivo.Engine;

/// <summary>
/// Where each part of a sprite starts in its row of numbers in a bundle's index. A rectangle takes four columns.
/// </summary>
public static class SpriteRow
{
    public const int Page = 0;
    public const int Opaque = 1;
    public const int Region = 2;
    public const int Bounds = 6;
    public const int Frame = 10;
    public const int Core = 14;

    /// <summary>Red, green and blue. The row ends before them unless the sprite is a plain rectangle.</summary>
    public const int FlatColor = 18;
}
