namespace com.fernwick.apps.Bigmap;

// What a villager says on meeting the player, and what comes of it.
public sealed partial class MapEntityNPC
{
    public const int GIFT_FINISH_DIALOGUE_ID = 301001;
    public const int HIGH_PRAISE_DIALOGUE_ID = 301002;

    const int MaxHighPraiseTimes = 3;
    const int PlainTalksPerAd = 3;

    /// <summary>How far apart a villager and the player must get, once they have met, before they can meet again.</summary>
    const float PartingGap = 1;

    static readonly List<int> FirstTalkList = [];
    static int NPCDialogueNumber, highPraiseTimes;

    /// <summary>
    /// Whether the player has stayed by this villager since their last talk began. A villager who walks on over a resting
    /// player, or a step past them and back, has not met them anew.
    /// </summary>
    bool ifStillMet;

    protected override void AddEvent()
    {
        base.AddEvent();
        Listeners.EveryFrame(WatchParting);
    }

    protected override void OnCollideWithPlayer()
    {
        if (ifStillMet || !BigmapManager.Instance.IsPlayerFree)
            return;
        ifStillMet = true;
        int firstLine = ChooseFirstLine();
        int? extra = DrawExtraLine();
        bool endsWithAd = extra is null && ++NPCDialogueNumber % PlainTalksPerAd == 0;
        WBEGameEvent.STOP_PLAYER_INPUT.Send();
        BigmapManager.Instance.ifDialogue = true;
        Log.Info("触发对话了");
        Modules.Analytics.BigmapNPCTalkTimes();
        var talk = new UIDialogue.DDialogue(firstLine, extra, () => FinishTalk(extra, endsWithAd), NPCCfg);
        Modules.Gui.ShowPanel(UIPanelID.Dialogue, talk);
    }

    /// <summary>Half of all talks have an extra line. One in five of those asks for a rating, the others bring a gift.</summary>
    static int? DrawExtraLine()
    {
        if (Rng.Range(0, 2) == 0)
            return null;
        if (Rng.Range(0, 5) > 0)
            return GIFT_FINISH_DIALOGUE_ID;
        if (highPraiseTimes == MaxHighPraiseTimes)
            return null;
        highPraiseTimes++;
        return HIGH_PRAISE_DIALOGUE_ID;
    }

    /// <summary>Measured between the circles that meet, the player's body and this villager's reach.</summary>
    void WatchParting()
    {
        if (ifStillMet && View.TriggerCollider is { } reach && BigmapManager.Instance.Player.Body.GapTo(reach) >= PartingGap)
            ifStillMet = false;
    }

    int ChooseFirstLine()
    {
        if (FirstTalkList.Contains(NPCCfg.id))
            return Rng.Pick(NPCCfg.bigmapRandomDialogueIds);
        FirstTalkList.Add(NPCCfg.id);
        return NPCCfg.firstDialogueId;
    }

    void FinishTalk(int? extra, bool endsWithAd)
    {
        BigmapManager.Instance.ifDialogue = false;
        if (endsWithAd)
            Modules.Ads.AfterInterstitial(() => WBEGameEvent.BIGMAP_TRIGGER_ROLE_DIALOGUE.Send(NPCCfg.id));
        else if (extra == GIFT_FINISH_DIALOGUE_ID)
            WBEGameEvent.MAP_GET_GIFT_PROCESS.Send();
        else if (extra == HIGH_PRAISE_DIALOGUE_ID)
            CoroutineUtils.ShowHighPraise();
    }
}
