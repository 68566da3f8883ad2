/*
 * Checks when advertisements are requested, shown and closed, and that play waits for them or goes
 * on without them. Some tests put a ScriptedAdSdk behind the game, whose advertisements report
 * only what the test tells them to; others use the placeholder cards that the settings file can
 * turn on. Requests run as coroutines, so a test steps or waits after starting one before it reads
 * the outcome. Outcomes arrive through callbacks, which collect in the results list or in a list
 * local to the test.
 */
using com.fernwick.apps;
using com.fernwick.apps.Ads;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Events;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Services;
using com.fernwick.apps.Util;
using Kivo.Tests.Framework;
using static com.fernwick.apps.Ads.AdsModule;

namespace Kivo.Tests.Services;

public class AdsTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so the list starts empty each time.
    /// </summary>
    readonly List<EAdState> results = [];

    /// <summary>
    /// A network that reports failure is asked for an interstitial once in the 25 seconds, while
    /// one that stays silent (null) is asked three times.
    /// </summary>
    [GameTheory]
    [InlineData(AdEvent.FailedToLoad, 1)]
    [InlineData(null, 3)]
    public void WithoutANetworkPlayGoesOnAtOnceAndLoadingResumesWhenItReturns(AdEvent? answer, int triesIn25Seconds)
    {
        var network = new ScriptedAdSdk(answer);
        using Playthrough game = Start(network);
        game.Wait(seconds: 25);

        // With nothing loaded the request must fail within a single step and not wait for the
        // network.
        Modules.Ads.ReqInterstitialAdCoroutine(results.Add).StartCoroutine();
        game.Step();
        Assert.Equal([EAdState.Fail], results);
        Assert.Equal(triesIn25Seconds, network.Made.Count(ad => ad.Type == EAdType.Interstitial));

        network.Answer = AdEvent.Loaded;
        game.Wait(seconds: 10);
        // Advertisements that failed or went unanswered have been disposed of by now, so only the
        // loaded ones remain. Sorting by type makes the order of loading irrelevant.
        Assert.Equal(
            [EAdType.Interstitial, EAdType.Interstitial, EAdType.Reward],
            network.Made.Where(ad => !ad.IsDisposed).Select(ad => ad.Type).Order());
    }

    /// <summary>
    /// A reward advertisement succeeds only if RewardEarned comes before Closed; Closed alone gives
    /// DirectClose. An interstitial has nothing to earn, so Closed is enough.
    /// </summary>
    [GameTheory]
    [InlineData(EAdType.Interstitial, new[] { AdEvent.Closed }, EAdState.Success)]
    [InlineData(EAdType.Interstitial, new[] { AdEvent.FailedToShow }, EAdState.Fail)]
    [InlineData(EAdType.Reward, new[] { AdEvent.Closed }, EAdState.DirectClose)]
    [InlineData(EAdType.Reward, new[] { AdEvent.RewardEarned, AdEvent.Closed }, EAdState.Success)]
    [InlineData(EAdType.Reward, new[] { AdEvent.FailedToShow }, EAdState.Fail)]
    public void AFlowWaitsForItsAdvertisementAndTellsHowItEnded(EAdType type, AdEvent[] reports, EAdState expected)
    {
        var network = new ScriptedAdSdk(AdEvent.Loaded);
        using Playthrough game = Start(network);
        var request = type == EAdType.Reward
            ? Modules.Ads.ReqVideoAdCoroutine(results.Add)
            : Modules.Ads.ReqInterstitialAdCoroutine(results.Add);
        request.StartCoroutine();
        game.Step(2);
        ScriptedAdSdk.Ad ad = Assert.IsType<ScriptedAdSdk.Ad>(network.Showing);
        ad.Report(AdEvent.Opening);
        game.Wait(seconds: 20);
        // However long the advertisement stays open, no result may arrive. The game's sound is
        // muted meanwhile for a reward advertisement but not for an interstitial.
        Assert.Equal((0, type == EAdType.Reward), (results.Count, Modules.Audio.Mute));

        Array.ForEach(reports, ad.Report);
        game.Step();

        Assert.Equal([expected], results);
        Assert.Equal((true, false), (ad.IsDisposed, Modules.Audio.Mute));
    }

    [GameFact]
    public void ASecondRequestIsRefusedUntilTheFirstIsStopped()
    {
        var network = new ScriptedAdSdk(AdEvent.Loaded);
        using Playthrough game = Start(network);
        List<string> calls = [];
        Routine Request(string name) =>
            Modules.Ads.AfterInterstitial(() => calls.Add($"{name} done"), () => calls.Add($"{name} refused"));

        Routine first = Request("first");
        Request("second");
        // Stopping the first request frees the way for the third without calling either of its
        // callbacks, which is why "first" is missing from the expected calls.
        first.Stop();
        Request("third");
        game.Step(2);
        network.Showing?.Report(AdEvent.Closed);
        game.Wait(seconds: 1);

        Assert.Equal(["second refused", "third done"], calls);
    }

    [GameFact]
    public void TwoQuickTapsOnTheStartButtonBringOneAdvertisementAndThenTheMap()
    {
        var network = new ScriptedAdSdk(AdEvent.Loaded);
        using Playthrough game = Start(network);

        game.TapPanel("btnStart");
        game.TapPanel("btnStart");
        game.Wait(seconds: 1);
        // Assert.Single returns the one advertisement that was shown, so the second tap is ruled
        // out in the same line that closes the first tap's advertisement.
        Assert.Single(network.Made, ad => ad.WasShown).Report(AdEvent.Closed);
        game.Wait(seconds: 1);

        Assert.Equal([UIPanelID.Bigmap], Modules.Gui.StackPanelIDs);
        Assert.False(Modules.Ads.ifCurExsistInterstitalProcess);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void CardsShowOnlyWhenTheSettingsAskAndEachIsClosedByATap(bool cards)
    {
        using var data = new TempFolder();
        if (cards)
            File.WriteAllText(data[Settings.FileName], """{ "placeholderAds": true }""");
        using var game = Launch.Title(data.Path);
        // Four ways to bring up a card: an interstitial, a reward video, the banner, and the game
        // losing and regaining focus.
        Action[] occasions =
        [
            () => Modules.Ads.ReqInterstitialAdCoroutine(results.Add).StartCoroutine(),
            () => Modules.Ads.ReqVideoAdCoroutine(results.Add).StartCoroutine(),
            () => Modules.Ads.BannerAdState = true,
            () => Array.ForEach([false, true], Runtime.SetFocus),
        ];

        foreach (Action occasion in occasions)
        {
            occasion();
            game.Wait(seconds: 1);
            Assert.Equal(cards, game.IsShowing("AdCard"));
            if (cards)
                game.TapPanel("AdCard");
            game.Step(2);
            Assert.False(game.IsShowing("AdCard"));
            // The title music must be heard again after each occasion, with or without a card.
            Assert.Contains("music-title", game.ClipsAudible);
        }

        // Only the first two occasions take a callback, hence two results.
        Assert.Equal(Enumerable.Repeat(cards ? EAdState.Success : EAdState.Fail, 2), results);
    }

    [GameFact]
    public void AnAdvertisementPrecedesTheMapEveryEntryButTheFirstEveryFourthUseOfTheBarWhenItLowersAndTheWayOut()
    {
        using var data = new TempFolder();
        File.WriteAllText(data[Settings.FileName], """{ "placeholderAds": true }""");
        using var game = Playthrough.Boot(new() { DataPath = data.Path });
        game.WaitUntil(() => game.CanTap("btnStart"));
        game.TapPanel("btnStart");
        // The condition is what must still hold while the card is up: here, that the map is not
        // shown yet.
        Assert.True(ClosesAnAd(() => Modules.Gui.CurShowPanelID != UIPanelID.Bigmap));
        game.WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.Bigmap);
        List<bool> beforeEntries = [], beforeLowerings = [];

        for (int visit = 0; visit < 3; visit++)
        {
            WBEGameEvent.CLEAR_ALL_NPC.Send();
            game.WalkInto("1", until: () => game.IsShowing("AdCard"));
            beforeEntries.Add(ClosesAnAd(() => !BigmapManager.Instance.ifSuspended));
            game.WaitUntil(() => game.CurrentRoom == Room.DiningRoom && Modules.Gui.CurShowPanelID != UIPanelID.Loading);
            game.Step();
            // Walking back in is the second room shown, which asks for a rating.
            if (game.IsShowing("Alert"))
                game.TapPanel("Alert/cancel");
            // The bar is used on the first visit only. Eight uses alternate between raising and
            // lowering, which gives four lowerings.
            for (int use = 0; visit == 0 && use < 8; use++)
            {
                game.WaitUntil(() => !game.RoomPanel.ifSwitchAnimPlaying);
                // Read before the tap, because the tap changes the state.
                bool lowering = game.RoomPanel.switchState == UIKivoInteract.ESwitchState.On;
                game.TapPanel("btn_switch");
                bool hadAd = ClosesAnAd(() => game.IsShowing("b/roles"));
                if (lowering)
                    beforeLowerings.Add(hadAd);
                else
                    Assert.False(hadAd);
            }
            game.TapPanel("btn_back");
            // Each visit's way out has an advertisement, and the room stays until it is closed.
            Assert.True(ClosesAnAd(() => game.CurrentRoom == Room.DiningRoom));
            game.WaitUntil(() => BigmapManager.Instance.IsPlayerFree);
        }

        Assert.Equal([false, true, true], beforeEntries);
        // The second and fourth lowerings bring an advertisement, which puts them four uses of the
        // bar apart.
        Assert.Equal([false, true, false, true], beforeLowerings);

        // Closes the advertisement if one shows, after checking what it has kept waiting.
        bool ClosesAnAd(Func<bool> waiting)
        {
            // A few steps give a card time to appear; if none does, the caller gets false and the
            // condition goes unchecked.
            game.Step(5);
            if (!game.IsShowing("AdCard"))
                return false;
            Assert.True(waiting());
            game.TapPanel("AdCard");
            game.Step(5);
            return true;
        }
    }

    static Playthrough Start(IAdSdk network)
    {
        // The network is put in place after booting but before the run to the title, so that it is
        // there when the title is reached.
        var game = Playthrough.Boot();
        Phone.AdSdk = network;
        return game.ToTitle();
    }
}
