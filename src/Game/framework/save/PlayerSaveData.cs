namespace com.fernwick.apps.Save;

/// <summary>The profile as it is stored.</summary>
public record struct PlayerSaveData(
    string? SaveTime, int dayTime, int FileVersion, int enterGameTimes, BagData? bag, int ifFirstEnterScene);
