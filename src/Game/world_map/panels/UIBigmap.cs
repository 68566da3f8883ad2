/*
 * Ties the map's lifetime to this panel: OnShow subscribes to the map events, hands a fresh map
 * instance to BigmapManager, then starts the steering and hint routines. Suspend and Resume answer
 * events sent around a visit elsewhere, pausing and restoring the panel without building the map
 * again.
 */
namespace com.fernwick.apps.Bigmap;

/// <summary>The clear panel over the map, with the joystick and the bag and minimap buttons. Showing it builds the map.</summary>
public sealed class UIBigmap : UIBase
{
    const int BIGMAP_BGM_AUDIO_ID = SoundIds.MusicMap;
    const int BAG_BTN_ADS_RATE = 2;
    const string MapTemplate = "map|MapRoot";

    /// <summary>
    /// Static, so the count carries over when the panel is created anew.
    /// </summary>
    static int ClickBagBtnTimes;

    readonly MapHints hints = new();

    public override UIPanelID WindowID => UIPanelID.Bigmap;

    MapJoystick Joystick => field ??= new MapJoystick(Node);

    public override void OnInit()
    {
        OnTap("tl/btn_bag", PressBagButton);
        OnTap("tl/btn_map", PressMapButton);
    }

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        WhileLoaded.On(WBEGameEvent.STOP_PLAYER_INPUT, Joystick.Interrupt);
        WhileLoaded.On(WBEGameEvent.SUSPEND_BIGMAP, Suspend);
        WhileLoaded.On(WBEGameEvent.AWAKE_BIGMAP, Resume);
        WhileLoaded.On<int>(WBEGameEvent.BIGMAP_TRIGGER_ROLE_DIALOGUE, hints.PlayTip);
        BigmapManager.Instance.Init(Modules.Assets.Require<Node>(MapTemplate).Instantiate());
        WhileLoaded.Run(Joystick.Steer());
        WhileLoaded.Run(hints.HintWhenQuiet());
        Sound.PlayMusic(BIGMAP_BGM_AUDIO_ID);
    }

    static void PressBagButton()
    {
        Modules.Analytics.ClickBigmapBagButtonTimes();
        // Counts before testing, so presses 1 and 3 open the bag at once while 2 and 4 go through
        // an interstitial first.
        if (++ClickBagBtnTimes % BAG_BTN_ADS_RATE == 0)
            Modules.Ads.AfterInterstitial(OpenBag);
        else
            OpenBag();
    }

    static void OpenBag() => Modules.Gui.ShowPanel(UIPanelID.Bag);

    static void PressMapButton()
    {
        Modules.Analytics.ClickBigmapMinimapButtonTimes();
        Modules.Gui.ShowPanel(UIPanelID.Minimap);
    }

    void Suspend()
    {
        OnClose();
        Joystick.Interrupt();
        hints.Hush();
    }

    void Resume()
    {
        // Calls the base method because this class's own OnShow would instantiate a second map and
        // subscribe the listeners again.
        base.OnShow([]);
        Sound.PlayMusic(BIGMAP_BGM_AUDIO_ID);
    }
}
