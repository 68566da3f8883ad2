/*
 * Turns the live profile into the single record of its file, stamped with the present time and the
 * format version, and builds a profile from that record again.
 */
using System.Globalization;

namespace com.fernwick.apps.Save;

/// <summary>The root of the profile's file, which holds one record.</summary>
public sealed class PlayerLocalData(PlayerSaveData[] datas) : SaveDataBase<PlayerSaveData>(datas)
{
    public static PlayerLocalData Default { get; } = new([]);

    public static PlayerLocalData? CreateLocalInfo(PlayerData? profile) => profile is null ? null : new([
        new PlayerSaveData(
            Time.Now.ToString(GameConfig.DATETIME_FORMAT, CultureInfo.InvariantCulture),
            profile.dayTime, PlayerData.SAVE_PROFILE_VERSION, profile.enterGameTimes, profile.Bag, profile.ifFirstEnterScene),
    ]);

    /// <summary>Null if there is no record, or only an empty one.</summary>
    public PlayerData? LoadData()
    {
        // Datas is never null, so a file without records simply fails the pattern here. Records
        // compare by value, so one with every field at its default counts as empty.
        if (Datas is not [var record, ..] || record == default)
            return null;
        // A missing or unreadable time does not stop the load: it leaves DateTime.MinValue, and
        // the other fields are still taken over.
        DateTime.TryParseExact(
            record.SaveTime, GameConfig.DATETIME_FORMAT, CultureInfo.InvariantCulture, default, out DateTime saved);
        return new PlayerData
        {
            SaveProfileTime = saved,
            dayTime = record.dayTime,
            enterGameTimes = record.enterGameTimes,
            ifFirstEnterScene = record.ifFirstEnterScene,
            Bag = record.bag ?? new BagData(),
        };
    }
}
