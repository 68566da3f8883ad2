namespace com.fernwick.apps.Bigmap;

// Drawing a gift and handing it to the bag.
public sealed partial class BigmapManager
{
    int[]? allBagUnitIds;

    public bool ifOpeningGift { get; private set; }

    public IReadOnlyList<int> AllBagUnitIds => allBagUnitIds ??= [.. DataManager.Instance.p_bagUnit.Dict.Keys];

    /// <summary>Any bag item; but once most are owned, usually one of those, so that the last few take some finding.</summary>
    public int GetRandomGiftId()
    {
        List<int> owned = PlayerManager.Instance.playerData.Bag.BagUnitIds;
        (int lowest, int bound) = GameConfig.GIFT_DECREASE_NEW_GIFT_RATE_RANGE;
        bool mostAreOwned = PlayerManager.Instance.GetBagPossessedRate() >= GameConfig.GIFT_RATE_DECREASE_NUM_THRESHOULD;
        return Rng.Pick(mostAreOwned && Rng.Range(lowest, bound) > lowest ? owned : AllBagUnitIds);
    }

    void GetMapGiftHandle()
    {
        if (ifOpeningGift)
            return;
        ifOpeningGift = true;
        int id = GetRandomGiftId();
        Modules.Gui.ShowPanel(UIPanelID.Gift, new UIGift.DGift(
            id,
            finishHandle: () => ifOpeningGift = false,
            keepHandle: () => WBEGameEvent.BAG_GET_NEW_ITEM.Send(id)));
    }
}
