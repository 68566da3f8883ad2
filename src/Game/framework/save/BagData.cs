namespace com.fernwick.apps.Save;

/// <summary>The bag: item ids in the order of finding, and their counts at the same positions.</summary>
public sealed class BagData
{
    // A file can say null.
    public List<int> BagUnitIds { get; set => field = value ?? []; } = [];
    public List<int> BagUnitNum { get; set => field = value ?? []; } = [];

    /// <summary>The count of an item; 0 for one that is not in the bag.</summary>
    public int this[int id]
    {
        get => BagUnitNum.ElementAtOrDefault(BagUnitIds.IndexOf(id));
        set
        {
            if (!BagUnitIds.Contains(id))
                BagUnitIds.Add(id);
            while (BagUnitNum.Count < BagUnitIds.Count)
                BagUnitNum.Add(0);
            BagUnitNum[BagUnitIds.IndexOf(id)] = value;
        }
    }

    /// <summary>Leaves each known item once, with a count, so that no reader has to doubt a bag that came from a file.</summary>
    public void Tidy(Func<int, bool> isKnown)
    {
        List<int> ids = [.. BagUnitIds.Distinct().Where(isKnown)];
        (BagUnitNum, BagUnitIds) = ([.. ids.Select(id => Math.Max(0, this[id]))], ids);
    }
}
