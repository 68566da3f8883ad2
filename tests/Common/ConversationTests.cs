/*
 * Checks the dining room's armchair conversation and how a tip panel is dismissed. The
 * conversation test seats villagers and hands over to HearOut, which taps through the dialogue to
 * its end and checks each line on the way.
 */
using com.fernwick.apps;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.Common;

public class ConversationTests
{
    const string Panel = "UIHouseDialogue";

    static bool IsTalking => Modules.Gui.CurShowPanelID == UIPanelID.HouseDialogue;

    /// <summary>
    /// The two cases swap the chairs as well as the language, so the talk may not depend on who
    /// sits where.
    /// </summary>
    [GameTheory]
    [InlineData(SystemLanguage.English, "left-armchair", "right-armchair")]
    [InlineData(SystemLanguage.ChineseSimplified, "right-armchair", "left-armchair")]
    public void TwoFriendsTalkOnceWhenTheySitDownAndAgainOnlyAfterOneHasGotUp(SystemLanguage language, string minas, string finns)
    {
        using var game = Playthrough.InRoom(Room.DiningRoom, new() { Language = language });
        game.Drag("Mina", onto: minas);
        game.PullFromBar("Bo", onto: finns);
        game.Wait(seconds: 1);
        // Two filled chairs are not enough: with Bo beside Mina nobody speaks.
        Assert.False(IsTalking);

        game.PutInBar("Bo");
        game.Drag("Finn", onto: finns);
        HearOut(game);

        // Finding both still seated on return must not set the talk off again; Finn has to leave
        // his chair first.
        game.GoTo(Room.Kitchen);
        game.GoTo(Room.DiningRoom);
        game.Wait(seconds: 1);
        Assert.Equal((minas, finns, false), (game.PlaceOf("Mina"), game.PlaceOf("Finn"), IsTalking));

        game.Drag("Finn", onto: "floor");
        game.Drag("Finn", onto: finns);
        HearOut(game);
    }

    [GameFact]
    public void ATipStaysAWhileBeforeATapPutsItAway()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        Modules.Gui.ShowPanel(UIPanelID.PotTips);
        // The tap after one second comes too early and must be ignored, so the tip still has its
        // picture two seconds later. Only the next tap closes it.
        game.Wait(seconds: 1);
        game.TapPanel("UIPotTips");
        game.Wait(seconds: 2);
        Assert.NotNull(game.Find("img_tips").Require<Image>().Sprite);

        game.TapPanel("UIPotTips");
        game.Wait(seconds: 0.6f);
        Assert.Equal(UIPanelID.KivoInteract, Modules.Gui.CurShowPanelID);
    }

    /// <summary>
    /// Requires the talk to begin almost at once. A repeated line fails the test, which also ends
    /// the loop if a tap does not move the dialogue on. Each line must show just one of the two
    /// sides, with that speaker's babble as the only one audible.
    /// </summary>
    static void HearOut(Playthrough game)
    {
        game.WaitUntil(() => IsTalking, within: 0.1f);
        HashSet<string> lines = [];
        while (IsTalking)
        {
            string line = game.Find("txt_dialogue").Require<Text>().Value;
            Assert.True(lines.Add(line));
            Assert.Equal(Localized.IsChinese, !line.Any(char.IsAsciiLetter));
            Assert.NotEqual(game.IsShowing($"{Panel}/l"), game.IsShowing($"{Panel}/r"));
            string speaker = game.IsShowing($"{Panel}/l") ? "mina" : "finn";
            Assert.StartsWith($"babble-{speaker}", Assert.Single(game.ClipsAudible, IsBabble));
            game.TapPanel(Panel);
        }
        Assert.True(lines.Count >= 4);
        Assert.DoesNotContain(game.ClipsAudible, IsBabble);
    }

    static bool IsBabble(string clip) => clip.StartsWith("babble-");
}
