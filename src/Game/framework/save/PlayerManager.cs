namespace com.fernwick.apps.Save;

/// <summary>Owns the player's profile, keeps it up with the events that change it, and saves it.</summary>
public sealed class PlayerManager : Singleton<PlayerManager>
{
    readonly Subscriptions subscriptions = new();
    bool loaded;

    public PlayerManager()
    {
        subscriptions.On<int>(EGameEvent.UPDATE_DAYTIME_STATE, dayTime => playerData.dayTime = dayTime);
        subscriptions.On<int>(WBEGameEvent.BAG_GET_NEW_ITEM, AddToBag);
        subscriptions.On(WBEGameEvent.UPDATE_PLAYER_IF_FIRST_ENTER_SCENE, NoteRoomEntered);
    }

    /// <summary>A fresh profile, which is never saved, until the real one has been loaded.</summary>
    public PlayerData playerData { get; private set; } = new();

    public int MaxBagUnitCount => BagItems.Count;

    static Dictionary<int, bagUnitItem> BagItems => DataManager.Instance.p_bagUnit.Dict;

    public void LoadPlayerData()
    {
        playerData = PlayerSaveDataHandlerImpl.Instance.LoadDataFromFile()?.LoadData() ?? new PlayerData();
        playerData.Bag.Tidy(BagItems.ContainsKey);
        loaded = true;
    }

    public void Save2Local()
    {
        if (loaded)
            PlayerSaveDataHandlerImpl.Instance.SaveToFile(PlayerLocalData.CreateLocalInfo(playerData));
    }

    /// <summary>The share of all kinds of item that the bag holds.</summary>
    public float GetBagPossessedRate() => (float)playerData.Bag.BagUnitIds.Count / MaxBagUnitCount;

    public override void Dispose() => subscriptions.Dispose();

    void AddToBag(int id)
    {
        if (DataManager.Instance.GetBagUnitItemByID(id) is not { } item || playerData.Bag[id] >= item.maxPossessedNum)
            return;
        playerData.Bag[id]++;
        Save2Local();
    }

    void NoteRoomEntered()
    {
        if (playerData.ifFirstEnterScene == 0)
            return;
        playerData.ifFirstEnterScene = 0;
        Save2Local();
    }
}
