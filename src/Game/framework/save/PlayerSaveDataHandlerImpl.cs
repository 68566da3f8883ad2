/*
 * Ties the profile's types to Player.dat, whose data has content only if LoadData yields a
 * profile.
 */
namespace com.fernwick.apps.Save;

/// <summary>Keeps the player's profile.</summary>
public sealed class PlayerSaveDataHandlerImpl()
    : AbsSaveDataHandler<PlayerSaveData, PlayerSaveDataHandlerImpl, PlayerLocalData>("Player.dat")
{
    protected override bool HasContent(PlayerLocalData data) => data.LoadData() is not null;
}
