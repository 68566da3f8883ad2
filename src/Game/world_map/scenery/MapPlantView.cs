/*
 * MapPlant calls EnterTriggerState on a bump, which picks a shake with or without a gift.
 * OnComplete ends the shake, announces a dropped gift by event and readies the tree for the next
 * bump. The static ifGiftDropping lets other code see a drop in progress on any tree.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>A tree's shake, and the roll for its gift.</summary>
public sealed class MapPlantView : MapUnitView
{
    const string TREE_NODE_NAME = "shu1";
    const string TRIGGER_NO_GIFT_NAME = "dj1";
    const string TRIGGER_WITH_GIFT_NAME = "dj2";
    const string HD_ANIM_NAME = "hd";
    const int TRIGGER_GIFT_AUDIO_ID = SoundIds.TreeDropsGift;
    const int NoGiftKey = 0;
    const float PlainShakeVolume = 0.5f;

    static readonly int[] PasstroughPlantIds = [SoundIds.TreeShake1, SoundIds.TreeShake2];

    readonly Armature AnimTree;
    /// <summary>
    /// The weights' sum plus one, for an exclusive upper bound. With weights of 70 for no gift and
    /// 30 for gifts, draws run from 1 to 100 and those above 70 win.
    /// </summary>
    readonly int randomMaxVal = GameConfig.CollideTreeRateDict.Values.Sum() + 1;
    bool ifTriggerAnim;

    public MapPlantView(Node root) : base(root)
    {
        AnimTree = root.Require<Armature>(TREE_NODE_NAME);
        AnimTree.Complete += OnComplete;
    }

    /// <summary>Whether some tree is in the middle of dropping a gift.</summary>
    public static bool ifGiftDropping { get; private set; }

    public override int Reorder(int baseOrder) => AnimTree.SortingOrder = baseOrder;

    public void EnterTriggerState()
    {
        Modules.Analytics.BigmapCollideTreeTimes();
        // Bumps during a shake are counted in the analytics but neither restart the clip nor roll
        // again.
        if (ifTriggerAnim)
            return;
        ifTriggerAnim = true;
        if (!BigmapManager.Instance.IsBusy && Rng.Range(1, randomMaxVal) > GameConfig.CollideTreeRateDict[NoGiftKey])
        {
            ifGiftDropping = true;
            AnimTree.Play(TRIGGER_WITH_GIFT_NAME, 1);
            Sound.Play(TRIGGER_GIFT_AUDIO_ID);
        }
        else
        {
            AnimTree.Play(TRIGGER_NO_GIFT_NAME, 1);
            Sound.PlayAny(PasstroughPlantIds)?.Volume = PlainShakeVolume;
        }
    }

    void OnComplete(string clip)
    {
        if (clip == TRIGGER_WITH_GIFT_NAME)
        {
            // Lowered before the event goes out, so its listeners no longer see a drop in
            // progress.
            ifGiftDropping = false;
            WBEGameEvent.MAP_GET_GIFT_PROCESS.Send();
        }
        if (clip != HD_ANIM_NAME)
        {
            AnimTree.Play(HD_ANIM_NAME);
            ifTriggerAnim = false;
        }
    }
}
