namespace com.fernwick.apps.Save;

/// <summary>What the game remembers between runs.</summary>
public sealed class PlayerData
{
    public const int SAVE_PROFILE_VERSION = 1;
    public const int Day = 1;
    public const int Night = 0;

    public DateTime SaveProfileTime { get; init; }
    public int dayTime { get; set; } = Day;

    /// <summary>The starts so far, this one included.</summary>
    public int enterGameTimes { get; set; }

    /// <summary>1 until a room has been entered, then 0.</summary>
    public int ifFirstEnterScene { get; set; } = 1;

    public BagData Bag { get; init; } = new();

    public bool IsDay => dayTime == Day;
}
