/*
 * Runs the game against a PromotionServer and checks what the promotion lists and the ready-made
 * buttons do with good, broken and hostile answers. A test sets what the host offers before it
 * starts the game, because the lists ask for it while the game comes up. Title boots as far as the
 * title screen and lets a test adjust the one MoreApp on the way; the other tests open Workbench
 * instead. Icons and Widths read back what is on show, and the host's Requests tell what was asked
 * for.
 */
using com.fernwick.apps;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Promotion;
using com.fernwick.apps.Services;
using Kivo.Tests.DevTools;
using Kivo.Tests.Framework;

namespace Kivo.Tests.Services;

public sealed class PromotionTests : IDisposable
{
    /// <summary>
    /// The runner makes a new instance for each test, so no test sees another's port, data folder
    /// or list of requests.
    /// </summary>
    readonly PromotionServer host = new();

    public void Dispose() => host.Dispose();

    [GameFact]
    public void TheTitleShowsTiltedIconsWithTheirBadgeAndATapOpensTheLink()
    {
        host.Offer(5);
        using Playthrough game = Title();

        // Five applications are offered, but the list as it comes has room for three.
        Assert.Equal("100 101 102", Widths(game, "r"));
        Assert.Equal([8, -8, 8], Icons(game, "r").Select(icon => icon.Node.LocalRotation));
        Assert.Equal(3, game.FindAll("target/moreapp").Count());
        // Title starts the clock at 21:05 UTC, which the request writes on a twelve-hour clock as
        // 0905, followed by the seconds.
        Assert.Matches(
            @"^/appinfo/getAppList/\?app_id=com.fernwick.apps.kivo&platform=android&_cache=0905\d\d$", host.Requests.First());
        game.TapPanel("r/item_1");
        Assert.Equal([new Uri("https://example.org/1")], game.Platform.LinksOpened);

        // The texture is fetched while the icon still exists, to prove afterwards that leaving the
        // title frees it.
        Texture shown = Icons(game, "r")[0].Sprite!.Texture;
        game.StartFromTitle();
        game.Step();
        Assert.False(shown.IsAlive);
    }

    /// <summary>
    /// The Default layout takes four icons a side, or five on the right for the " Pad 2" model. Of
    /// 12 applications the right list gets 100 to 103, the left 104 to 107, and the last four are
    /// dropped. With rightFirst false the left list fills first, so six applications leave only 104
    /// and 105 for the right.
    /// </summary>
    [GameTheory]
    [InlineData("Desktop", 3, true, "100 101 102", "102")]
    [InlineData("Desktop", 12, true, "100 101 102 103", "104 105 106 107")]
    [InlineData(" Pad 2", 7, true, "100 101 102 103 104", "105 106")]
    [InlineData("Desktop", 6, false, "104 105", "100 101 102 103")]
    [InlineData("Desktop", 0, true, "", "")]
    public void TheSideListsShareTheApplications(string device, int apps, bool rightFirst, string right, string left)
    {
        host.Offer(apps);
        Phone.DeviceModel = device;
        using Playthrough game = Title(list =>
        {
            (list.m_ifRightFirst, list.m_ifShowSubList) = (rightFirst, true);
            (list.m_rlayout, list.m_lborderRange) = (MoreApp.EAppIconLayout.Default, new Vector2(100, 120));
        });

        Assert.Equal((right, left), (Widths(game, "r"), Widths(game, "l")));
        Assert.Equal(new Vector2(0, 10), ((RectNode)game.Find("moreApp/l")).AnchoredPosition);
    }

    [GameFact]
    public void TheScrollingListHoldsEveryIconUpright()
    {
        host.Offer(7);
        using Playthrough game = Title(list => list.m_ifChristmas = list.m_ifShowAdTxt = true);
        // Seven zeros check the count as well as the angles: all seven icons are there and none is
        // tilted.
        Assert.Equal(new float[7], Icons(game, "Content").Select(icon => icon.Node.LocalRotation));
        Assert.Equal((true, false, false), (game.IsShowing("ad"), game.IsShowing("moreApp/r"), game.CanTap("item_6")));

        // The last icon cannot be tapped at first, so the drag has to bring it within reach.
        game.Drag(new Vector2(1820, 100), new Vector2(1820, 900));
        game.Wait(seconds: 2);
        game.TapPanel("item_6");

        Assert.Equal([new Uri("https://example.org/6")], game.Platform.LinksOpened);
    }

    [GameFact]
    public void ReadyMadeButtonsShowWhatArrivedAndTheOthersStayBlank()
    {
        // The host answers "broken" with bytes that are no picture, so the second button has a
        // link but nothing to show.
        host.Offer(
            ("100.png", "https://example.org/0"), ("broken", "https://example.org/1"), ("102.png", "market://details?id=2"));
        // 17:05:07 in China is 09:05:07 UTC, and this request writes the parts without leading
        // zeros, hence 957 below.
        var inChina = new DateTimeOffset(2025, 3, 7, 17, 5, 7, TimeSpan.FromHours(8));
        using Playthrough game = Workbench.Open(new() { DataPath = host.DataPath, StartTime = inChina });

        foreach (Node button in game.Find("promotion/phone").Children)
            game.TapPanel(button);

        // Only the first and third got a picture and count their tap. The second's picture was
        // unreadable, and there was no entry for the fourth.
        Assert.Equal([1, 0, 1, 0], World.FindAll<recommendApp>().Select(button => button.count));
        Assert.Equal([new("https://example.org/0"), new Uri("market://details?id=2")], game.Platform.LinksOpened);
        Assert.Contains(host.Requests, request => request.EndsWith("&_cache=957"));
    }

    [GameFact]
    public void TheReadyMadeButtonsRefuseHostileLinksAndPicturesToo()
    {
        host.Offer(("100.png", "file:///bin/sh"), ("101.png", "sh -c reboot"), ($"{WebRequest.MaxPictureSide + 1}.png", ""));
        using Playthrough game = Workbench.Open(new() { DataPath = host.DataPath });

        foreach (Node button in game.Find("promotion/phone").Children)
            game.TapPanel(button);

        // A tap counts even when its link is refused, as for the first two. The third stays blank
        // because its picture is one pixel over the limit.
        Assert.Equal([1, 1, 0, 0], World.FindAll<recommendApp>().Select(button => button.count));
        Assert.Empty(game.Platform.LinksOpened);
        Assert.True(game.IsShowing("Notice"));
    }

    [GameTheory]
    [InlineData("<html>")]
    [InlineData("null")]
    [InlineData("""{ "apps": [null] }""")]
    [InlineData("""{ "apps": [{ "icon": null }] }""")]
    [InlineData("oversized")]
    [InlineData("silent")]
    public void ABadAnswerLeavesBothListsEmpty(string answer)
    {
        host.Offer(3);
        // The oversized answer is a valid list padded with spaces, so nothing but its length can
        // get it rejected. For null the host reads on without answering until the game hangs up.
        host.List = answer switch
        {
            "oversized" => host.List + new string(' ', WebRequest.MaxBytes),
            "silent" => null,
            _ => answer,
        };
        using Playthrough game = Workbench.Open(new() { DataPath = host.DataPath });
        Modules.Gui.ShowPanel(UIPanelID.Init);
        // Each list asks as its panel comes up, which on a busy machine can take longer than the game's own seconds.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (host.Requests.Count < 2 && clock.Elapsed < TimeSpan.FromSeconds(20))
            game.Step();
        game.Wait(seconds: 20);

        Assert.Null(World.FindAll<MyMoreApp>().Single().data);
        Assert.Null(World.FindAll<MoreApp>().Single().serverData);
        // One request from each list and no more: neither asked again during the wait, nor went on
        // to ask for a badge or icons.
        Assert.Equal(2, host.Requests.Count);
    }

    [GameFact]
    public void HostileLinksAndPicturesDoNoHarm()
    {
        host.Offer(("2000.png", "file:///bin/sh"), ("100.png", "sh -c reboot"), ($"{WebRequest.MaxPictureSide + 1}.png", ""));
        using Playthrough game = Title();
        // The picture 2000 pixels wide is within the limit and is shown shrunk to 160; the one
        // just over the limit gets no icon.
        Assert.Equal("160 100", Widths(game, "r"));
        Array.ForEach(Icons(game, "r"), icon => game.TapPanel(icon.Node));
        Assert.Empty(game.Platform.LinksOpened);
        Assert.True(game.IsShowing("Notice"));
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingBadgeIsAskedForNowAndThenWhileTheTitleLasts(bool stay)
    {
        host.Offer(1);
        host.BadgeIsMissing = true;
        using Playthrough game = Title();
        game.Wait(seconds: 11);
        // The icon is held back as long as its badge is missing, though its own picture is there
        // to be had.
        Assert.Equal((3, ""), (host.Requests.Count(path => path == "/badge"), Widths(game, "r")));

        if (!stay)
            game.StartFromTitle();
        // From here on a request would succeed, so a count that stays at 3 shows that leaving the
        // title ended the asking. On the title, the fourth request brings the badge and is the
        // last.
        host.BadgeIsMissing = false;
        game.Wait(seconds: 20);

        Assert.Equal((stay ? 4 : 3, stay ? "100" : ""), (host.Requests.Count(path => path == "/badge"), Widths(game, "r")));
    }

    /// <summary>
    /// An icon is a node "target" inside an item inside the list, so its grandparent's name tells
    /// which list it belongs to.
    /// </summary>
    static Image[] Icons(Playthrough game, string list) =>
        [.. game.FindAll("target").Where(icon => icon.Parent?.Parent?.Name == list).Select(icon => icon.Require<Image>())];

    /// <summary>
    /// Offer makes each icon one pixel wider than the one before, so a width such as 102 names the
    /// application, here the third. An empty list gives an empty text.
    /// </summary>
    static string Widths(Playthrough game, string list) =>
        string.Join(' ', Icons(game, list).Select(icon => MathF.Round(icon.RectNode.Size.X)));

    /// <summary>
    /// The change is made once the list exists but before the title is reached. The caller must
    /// dispose the game.
    /// </summary>
    Playthrough Title(Action<MoreApp>? arrange = null)
    {
        var game = Playthrough.Boot(new() { DataPath = host.DataPath, StartTime = new(2025, 3, 7, 21, 5, 0, TimeSpan.Zero) });
        game.WaitUntil(() => World.FindAll<MoreApp>().Any());
        arrange?.Invoke(World.FindAll<MoreApp>().Single());
        game.ToTitle().Step(5);
        return game;
    }
}
