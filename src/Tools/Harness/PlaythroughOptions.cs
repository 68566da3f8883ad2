namespace Kivo.Tools.Harness;

/// <summary>The machine that a playthrough pretends to run on.</summary>
public sealed record PlaythroughOptions
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>Whether it is a phone, as the game was made for, or a computer.</summary>
    public bool Phone { get; init; } = true;

    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at the first step.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2025, 6, 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>Null for an empty folder that is removed afterwards.</summary>
    public string? DataPath { get; init; }

    /// <summary>Null for the game's own compiled content.</summary>
    public string? ContentPath { get; init; }

    /// <summary>What draws <see cref="Screen.Capture"/>'s pictures; without one they are plain white.</summary>
    public Func<DrawList, Rect, byte[]>? Capture { get; init; }
}
