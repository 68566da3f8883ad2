/*
 * Plays the village map as a child would, by walking into villagers and trees and tapping, and
 * checks the talks, gifts, bag and advertisements that follow. Tests start a game, place the
 * player by event, let game time run and then read panels, played clips or bag counts. Meet is the
 * shared way into a talk; it moves the player off first, because a villager met again without
 * parting stays silent. Map, Bag and OnTop read global singletons, so they show the game now
 * running. The restart tests call Life.Run twice over one data folder, so the second run has to
 * get its bag from saved data.
 */
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Save;
using com.fernwick.apps.Services;

namespace Kivo.Tests.WorldMap;

public class TalkAndGiftTests
{
    static BigmapManager Map => BigmapManager.Instance;

    static BagData Bag => PlayerManager.Instance.playerData.Bag;

    static UIPanelID OnTop => Modules.Gui.CurShowPanelID;

    [GameFact]
    public void AVillagerIntroducesThemselvesOnceAndSoonerOrLaterHasAGift()
    {
        using var game = Playthrough.OnMap();
        MapEntityNPC villager = Map.MapNpc.Values.First();
        string greeting = Localized.Text(DataManager.Instance.p_dialogue[villager.NPCCfg.firstDialogueId].dialogueText);
        List<string> openings = [];

        // A gift in the very first talk is not enough: at least two talks have to open, or the
        // check that the greeting comes once would prove nothing. The TapThrough inside the loop
        // closes such an early gift.
        while (OnTop != UIPanelID.Gift || openings.Count < 2)
        {
            Assert.True(openings.Count < 30, "no talk ended with a gift");
            game.TapThrough();
            Meet(game, villager);
            openings.Add(game.Find("l/txt").Require<Text>().Value);
            game.TapThrough(until: () => OnTop == UIPanelID.Gift);
        }
        Assert.Equal("Wait! I have a present for you.", game.Find("l/txt").Require<Text>().Value);
        // Counted while the gift panel is still up, since the item is added as the panel is tapped
        // away.
        int owned = Bag.BagUnitNum.Sum();
        game.TapThrough();

        Assert.Equal(owned + 1, Bag.BagUnitNum.Sum());
        // LastIndexOf gives 0 only if the greeting opened the first talk and none after it.
        Assert.Equal(0, openings.LastIndexOf(greeting));
        Assert.Contains(game.ClipsPlayed, clip => clip.StartsWith($"babble-{villager.NPCCfg.name}"));
    }

    [GameFact]
    public void EveryLineOfATalkBabblesInTheVoiceOfWhoeverSaysIt()
    {
        using var game = Playthrough.OnMap();
        MapEntityNPC villager = Map.MapNpc.Values.First();
        List<string> speakers = [];

        Meet(game, villager);
        while (OnTop == UIPanelID.Dialogue)
        {
            string speaker = game.IsShowing("r/txt") ? "pip" : villager.NPCCfg.name;
            speakers.Add(speaker);
            Assert.StartsWith($"babble-{speaker}-", game.ClipsPlayed.Last(clip => clip.StartsWith("babble-")));
            // The child listens to each line before tapping on.
            game.Wait(seconds: 1);
            // The second's wait matters to the game too: a tap made just as a line opens is
            // ignored, and the loop would then count the same line twice.
            game.Tap(Screen.Bounds.Center);
        }

        Assert.Contains("pip", speakers);
        // One clip for each line: a silent line, or one that babbled twice, upsets this count even
        // if the speakers matched.
        Assert.Equal(speakers.Count, game.ClipsPlayed.Count(clip => clip.StartsWith("babble-")));
    }

    [GameFact]
    public void WalkingIntoAVillagerFromAnySideStartsATalkAboutAFiguresWidthAway()
    {
        using var game = Playthrough.OnMap();
        // Houses and plants count as obstacles besides the solid things, because touching one on
        // the way could start something other than a talk.
        Collider[] obstacles = [.. MapWays.Solids(), .. Touchables("map/house"), .. Touchables("map/plant")];
        Vector2[] sides = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        List<float> distances = [];

        foreach ((MapEntityNPC villager, int turn) in Map.MapNpc.Values.Select((villager, turn) => (villager, turn)))
        {
            Vector2 at = villager.NodeRoot.Position.XY();
            // The list of sides is turned by the villager's index, so villager 0 is tried from the
            // right first, villager 1 from above, and so on. The first side with a clear straight
            // path is taken, and First throws if there is none.
            Vector2 start = sides.Skip(turn).Concat(sides).Select(side => at + 2 * side).First(start => IsOpen(at, start));
            WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(start.WithZ());
            game.Step();
            game.WalkTo(at, until: () => Map.ifDialogue);
            distances.Add(Vector2.Distance(game.PlayerPlace, villager.NodeRoot.Position.XY()));

            game.TapThrough();
            // The player stays beside the villager for half a second after the talk, and no new
            // one may open in that time.
            game.Wait(seconds: 0.5f);
            Assert.True(Map.IsPlayerFree, "a talk began again as soon as the last one ended");
        }

        // The feet of two figures side by side are about a figure's width apart.
        Assert.All(distances, distance => Assert.InRange(distance, 0.85f, 1.01f));

        IEnumerable<Collider> Touchables(string layer) => game.Find(layer).GetComponentsInChildren<Collider>();

        // Looks at 21 points of the way, both ends included, which over 2 units is one every 0.1.
        // Each must keep 0.45 clear of the obstacles.
        bool IsOpen(Vector2 to, Vector2 from) => !Enumerable.Range(0, 21).Any(step =>
            obstacles.Any(obstacle => MapWays.IsNear(obstacle, Vector2.Lerp(from, to, step / 20f), 0.45f)));
    }

    [GameFact]
    public void AVillagerWhoWalksOnOverThePlayerAfterATalkStartsNoOtherUntilTheyHaveParted()
    {
        using var game = Playthrough.OnMap();
        using var listeners = new Subscriptions();
        Dictionary<Node, Vector2> headings = [];
        int talks = 0;
        // A villager's position alone does not tell which way they are walking along a route, so
        // the latest heading is kept for each.
        listeners.On<Node, Vector2>(WBEGameEvent.UPDATE_NPC_MOVE, (walker, heading) => headings[walker] = heading.Normalized());
        listeners.On(WBEGameEvent.STOP_PLAYER_INPUT, () => talks++);

        // A villager setting out on the last stretch of their route, and the player resting a little before its end: the
        // villager walks into the player, and after the talk walks on over them, a step past, and turns back.
        (MapEntityNPC, Vector2, Vector2)? stretch = null;
        // The search is repeated until some villager fits, for up to 120 seconds. The tuple is
        // nullable so that FirstOrDefault can answer null for none.
        game.WaitUntil(() => (stretch = Map.MapNpc.Values.Select(LastStretchAhead).FirstOrDefault(found => found is not null))
            is not null, within: 120);
        (MapEntityNPC walker, Vector2 heading, Vector2 end) = stretch!.Value;
        // The villager had more than 3.5 units to go and the player rests 1.3 short of the end, so
        // over 2.2 units lie between them.
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send((end - 1.3f * heading).WithZ());
        game.WaitUntil(() => Map.ifDialogue);
        game.TapThrough();

        // Whatever talk opens meanwhile is tapped through, as a child would.
        game.WaitUntil(() =>
        {
            game.TapThrough();
            // The dot product is how far the villager is ahead of the player along the old
            // heading. Below -1.5 they have turned at the end and come back past the player by
            // more than 1.5 units.
            return Vector2.Dot(walker.NodeRoot.Position.XY() - game.PlayerPlace, heading) < -1.5f;
        }, within: 40);
        Assert.Equal(1, talks);

        // A villager walking towards an end of their route with some way to go, which way, and the end.
        (MapEntityNPC, Vector2, Vector2)? LastStretchAhead(MapEntityNPC villager)
        {
            Vector2 at = villager.NodeRoot.LocalPosition.XY();
            if (!headings.TryGetValue(villager.NodeRoot, out Vector2 heading))
                return null;
            foreach (Vector2[] route in MapEntityNPC.RandomNPCPosDict.Values)
            {
                // Both ends of a route are tried, each with the point next to it as the start of
                // the last stretch.
                foreach ((Vector2 from, Vector2 to) in new[] { (route[1], route[0]), (route[^2], route[^1]) })
                {
                    // For a point on the straight line the two part distances add up to the whole;
                    // a detour of 0.01 or more means the villager is elsewhere.
                    bool onIt = Vector2.Distance(from, at) + Vector2.Distance(at, to) - Vector2.Distance(from, to) < 0.01f;
                    // 0.999 allows a heading about 2.5 degrees off the line, and 3.5 units leave
                    // room to put the player in the way.
                    if (onIt && Vector2.Dot((to - at).Normalized(), heading) > 0.999f && Vector2.Distance(at, to) > 3.5f)
                        return (villager, heading, to);
                }
            }
            return null;
        }
    }

    /// <summary>
    /// The child walks into a villager with a held thumb and lifts it once the talk is up, or lifts and lands again at once, as
    /// a thumb that bounces does; a press that lands as the talk opens was meant for the walk. A tap made once the line has been
    /// up a moment goes on to the next line, and a second tap straight after it is the same tap again.
    /// </summary>
    [GameTheory]
    [InlineData(0f, 0f, 1, 0)]
    [InlineData(0.3f, 0f, 1, 0)]
    [InlineData(0f, 0.05f, 1, 0)]
    [InlineData(0.2f, 0.1f, 1, 0)]
    [InlineData(0f, 1f, 1, 1)]
    [InlineData(0f, 1f, 2, 1)]
    public void APressMeantForTheWalkLeavesTheFirstLineOfATalk(float heldOn, float tappedAfter, int taps, int linesOn)
    {
        using var game = Playthrough.OnMap();
        MapEntityNPC villager = Map.MapNpc.Values.First();
        string greeting = Localized.Text(DataManager.Instance.p_dialogue[villager.NPCCfg.firstDialogueId].dialogueText);
        List<string> shown = [];
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(villager.NodeRoot.Position - 2.5f * Vector3.UnitY);
        game.Step();
        Finger thumb = game.Steer(Vector2.UnitY);
        game.WaitUntil(() => OnTop == UIPanelID.Dialogue);
        // Kept before the thumb lifts, so that the presses below land where the walking thumb was.
        Vector2 at = thumb.Position;
        thumb.Hold(heldOn).Lift();
        game.Wait(tappedAfter);
        for (int tap = 0; tap < taps; tap++)
        {
            // The line is noted before each press and once more after the last. The row with two
            // taps gives the greeting, the second line and the second line again: two distinct
            // lines, which is linesOn + 1.
            shown.Add(Line(game));
            game.Press(at).Hold(0.1f).Lift();
            game.Wait(0.05f);
        }
        shown.Add(Line(game));

        Assert.Equal(greeting, shown[0]);
        Assert.Equal(linesOn + 1, shown.Distinct().Count());
    }

    /// <summary>
    /// Two labels showing at once are joined by a bar, so the result then equals no single line and
    /// the comparison with the greeting fails.
    /// </summary>
    static string Line(Playthrough game) =>
        string.Join(" | ", new[] { "l/txt", "r/txt" }.Where(game.IsShowing).Select(path => game.Find(path).Require<Text>().Value));

    /// <summary>
    /// A talk opens at about one unit's distance. Stepping back 1.4 units is not yet parting, so
    /// the first talk stays the only one; 2.5 units is, and walking up again opens a second.
    /// </summary>
    [GameTheory]
    [InlineData(1.4f, 1)]
    [InlineData(2.5f, 2)]
    public void AfterATalkTheChildMeetsTheVillagerAgainOnlyOnceTheyHaveParted(float stepBack, int talks)
    {
        using var game = Playthrough.OnMap();
        using var listeners = new Subscriptions();
        int started = 0;
        // Subscribed before Meet, so the first talk is in the count.
        listeners.On(WBEGameEvent.STOP_PLAYER_INPUT, () => started++);
        MapEntityNPC villager = Map.MapNpc.Values.First();
        Meet(game, villager);
        game.TapThrough();

        game.WalkTo(villager.NodeRoot.Position.XY() - stepBack * Vector2.UnitY);
        game.WalkTo(villager.NodeRoot.Position.XY(), until: () => Map.ifDialogue);
        game.Wait(seconds: 1);

        Assert.Equal(talks, started);
    }

    [Fact]
    public void ATreesGiftIsStillInTheBagAfterARestart()
    {
        using var data = new TempFolder();
        string gift = Life.Run(() =>
        {
            using var game = Playthrough.OnMap(new() { DataPath = data.Path });
            // Without villagers no talk can give a gift or stop the walk, so the item has to come
            // from a tree.
            WBEGameEvent.CLEAR_ALL_NPC.Send();
            // TakeWhile looks at the bag anew before each tree, so the round ends with the first
            // tree that gives something.
            foreach (Node tree in game.Find("map/plant").Children.TakeWhile(_ => Bag.BagUnitIds.Count == 0))
            {
                // The walk ends when the tree leaves its "hd" clip, which shows it was touched, or
                // when the map is busy.
                game.WalkTo(tree.Position.XY(), until: () => tree.Require<Armature>("shu1").CurrentClip != "hd" || Map.IsBusy);
                game.TapThrough();
            }
            return Localized.Text(DataManager.Instance.p_bagUnit[Assert.Single(Bag.BagUnitIds)].nameId);
        });

        Life.Run(() =>
        {
            using var game = Playthrough.OnMap(new() { DataPath = data.Path });
            game.TapPanel("btn_bag");
            ILookup<string, Node> cellsByCount =
                game.Find("bagSV/content").Children.ToLookup(cell => cell.Require<Text>("Text").Value);
            // One gift leaves 23 cells without a count. Tapping one of them opens nothing, so the
            // bag stays on top.
            Assert.Equal(23, cellsByCount[""].Count());

            game.TapPanel(cellsByCount[""].First());
            Assert.Equal(UIPanelID.Bag, OnTop);
            game.TapPanel(cellsByCount["1"].Single());
            Assert.Equal(gift, game.Find("txt_name").Require<Text>().Value);
        });
    }

    [Fact]
    public void AGiftThatHasReachedTheBagOutlivesTheGameBeingKilled()
    {
        using var data = new TempFolder();
        Life.Run(() =>
        {
            using var game = Playthrough.OnMap(new() { DataPath = data.Path });
            WBEGameEvent.CLEAR_ALL_NPC.Send();
            foreach (Node tree in game.Find("map/plant").Children.TakeWhile(_ => OnTop != UIPanelID.Gift))
            {
                game.WalkTo(tree.Position.XY(), until: () => OnTop == UIPanelID.Gift);
                // Walking and tapping both stop at the gift panel, so the gift has been shown but
                // not yet taken when the loop ends.
                game.TapThrough(until: () => OnTop == UIPanelID.Gift);
            }
            Rect bag = game.ScreenRect((RectNode)game.Find("tl/btn_bag"));
            game.Tap(Screen.Bounds.Center);
            game.Tap(Screen.Bounds.Center);
            // The gift's picture passing over the bag button marks the moment by which it counts
            // as having reached the bag.
            game.WaitUntil(() => bag.Contains(game.ScreenPoint(game.Find("effect/gift"))), within: 2);
            // Then the game is killed: no step more.
            game.Wait(seconds: 0.25f);
        });

        Life.Run(() =>
        {
            using var game = Playthrough.OnMap(new() { DataPath = data.Path });
            Assert.Equal([1], Bag.BagUnitNum);
        });
    }

    [GameTheory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void AThingsNameIsSpacedOutInTheMiddleOfItsPlate(SystemLanguage language)
    {
        using var game = Playthrough.OnMap(new() { Language = language });
        // Setting the count straight into the bag data gives one known item without needing a talk
        // or a tree.
        Bag[DataManager.Instance.p_bagUnit.Dict.Values.Single(item => item.name == "marble").id] = 1;
        game.TapPanel("btn_bag");
        game.TapPanel(game.Find("bagSV/content").Children.Single(cell => cell.Require<Text>("Text").Value == "1"));
        var name = game.Find("txt_name").Require<Text>();
        // The same text in the same font, size and alignment, with no other settings, is the
        // measure for how far the name is spaced out.
        var plain = new RectNode("plain") { Size = name.RectNode.Size }
            .Add(new Text { Value = name.Value, Font = name.Font, FontSize = name.FontSize, Alignment = name.Alignment });
        PlacedGlyph[] spaced = name.Glyphs.ToArray(), unspaced = plain.Glyphs.ToArray();
        static float Width(PlacedGlyph[] glyphs) => glyphs[^1].Position.X - glyphs[0].Position.X;
        static float Middle(PlacedGlyph[] glyphs) => (glyphs[^1].Position.X + glyphs[0].Position.X) / 2;

        Assert.Equal(unspaced.Length, spaced.Length);
        // Spacing widens the gaps between glyphs, which are one fewer than the glyphs: a name of
        // six has five gaps and must be 20 to 50 units wider than the plain one.
        Assert.InRange(Width(spaced) - Width(unspaced), 4f * (spaced.Length - 1), 10f * (spaced.Length - 1));
        Assert.Equal(Middle(unspaced), Middle(spaced), 0.5f);
        Assert.All(spaced, glyph => Assert.InRange(glyph.Position.X, name.RectNode.Rect.Min.X, name.RectNode.Rect.Max.X));
    }

    [GameFact]
    public void AnAdvertisementFollowsEveryThirdPlainTalkAndPrecedesEverySecondLookInTheBag()
    {
        using var data = new TempFolder();
        // Written before Boot, so that the game finds the setting when it starts.
        File.WriteAllText(data[Settings.FileName], """{ "placeholderAds": true }""");
        using var game = Playthrough.Boot(new() { DataPath = data.Path });
        game.WaitUntil(() => game.IsShowing("btnStart"));
        game.TapPanel("btnStart");
        // Starting the game brings an advertisement of its own, closed here so that it is not
        // taken for one after a talk.
        Assert.True(ClosesAnAd());
        MapEntityNPC villager = Map.MapNpc.Values.First();
        List<bool> afterPlainTalks = [], beforeBags = [];

        while (afterPlainTalks.Count < 6)
        {
            Meet(game, villager);
            // Tapping stops as soon as the talk is over, so that an advertisement, gift or alert
            // behind it is still there to be seen.
            game.TapThrough(until: () => !Map.ifDialogue);
            bool hadAd = ClosesAnAd();
            // A talk is plain when, with any card closed, the player is free and no Alert shows.
            // Other endings are left out of the count and may bring no advertisement.
            if (Map.IsPlayerFree && !game.IsShowing("Alert"))
                afterPlainTalks.Add(hadAd);
            else
                Assert.False(hadAd);
            game.TapThrough();
        }
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        while (beforeBags.Count < 4)
        {
            game.TapPanel("btn_bag");
            // With the bag on top at once there was no card, and ClosesAnAd is not called.
            // Otherwise the card has to go before the bag appears.
            beforeBags.Add(OnTop != UIPanelID.Bag && ClosesAnAd());
            Assert.Equal(UIPanelID.Bag, OnTop);
            Modules.Gui.ClosePanel(UIPanelID.Bag);
        }

        Assert.Equal([false, false, true, false, false, true], afterPlainTalks);
        Assert.Equal([false, true, false, true], beforeBags);

        bool ClosesAnAd()
        {
            // Five steps let a card appear; the five after the tap let it go before the caller
            // looks at the panels again.
            game.Step(5);
            if (!game.IsShowing("AdCard"))
                return false;
            game.TapPanel("AdCard");
            game.Step(5);
            return true;
        }
    }

    /// <summary>
    /// With 17 of 24 items owned the draw is even, so 17/24, about 0.71, are repeats. From 18,
    /// which is three quarters, the expected share fits six draws in seven being repeats outright
    /// and the seventh being even: 6/7 + 18/24/7, about 0.96.
    /// </summary>
    [GameTheory]
    [InlineData(17, 17 / 24.0)]
    [InlineData(18, 6 / 7.0 + 18 / 24.0 / 7)]
    public void NewGiftsGrowRareOnceThreeQuartersAreFound(int owned, double shareOfRepeats)
    {
        using var game = Playthrough.OnMap();
        foreach (int id in Map.AllBagUnitIds.Take(owned))
            WBEGameEvent.BAG_GET_NEW_ITEM.Send(id);

        // An owned item has a count of 1 and the others 0, so the average count is the share of
        // repeats. Over 4000 draws its standard error is about 0.007 or less, which the tolerance
        // of 0.02 covers.
        double repeats = Enumerable.Range(0, 4000).Average(_ => Bag[Map.GetRandomGiftId()]);

        Assert.Equal(shareOfRepeats, repeats, tolerance: 0.02);
    }

    [GameFact]
    public void TipsAndTheQuietHintAreSpokenOnceARun()
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        // Fifteen seconds of talk and nine of quiet after it must pass without the hint, so it
        // must not come due from time spent talking.
        Map.ifDialogue = true;
        game.Wait(seconds: 15);
        Map.ifDialogue = false;
        game.Wait(seconds: 9);
        Assert.DoesNotContain(game.ClipsPlayed, clip => clip.Contains("hint"));

        WBEGameEvent.BIGMAP_TRIGGER_ROLE_DIALOGUE.Send(101);
        game.Wait(seconds: 1);
        // The same trigger again must stay silent, and the 30 seconds after it leave room for the
        // hint, which must play just once.
        WBEGameEvent.BIGMAP_TRIGGER_ROLE_DIALOGUE.Send(101);
        game.Wait(seconds: 30);

        Assert.Single(game.ClipsPlayed, clip => clip.Contains("hint"));
        Assert.Single(game.ClipsPlayed, "tip-mina-en");
    }

    [GameTheory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void EveryLineAndItemFitsItsLabel(SystemLanguage language)
    {
        using var game = Playthrough.OnMap(new() { Language = language });
        DataManager tables = DataManager.Instance;
        // Faults are collected and checked at the end, so one failure lists all the texts that do
        // not fit.
        List<string> faults = [];
        foreach (int line in tables.p_dialogue.Dict.Keys)
            Check(UIPanelID.Dialogue, new UIDialogue.DDialogue(line, null, null, null));
        foreach (int item in tables.p_bagUnit.Dict.Keys)
            Check(UIPanelID.BagItemInfo, new UIBagItemInfo.DBagItem(item));

        Assert.Empty(faults);

        void Check(UIPanelID id, object data)
        {
            Node panel = Modules.Gui.ShowPanel(id, data)!.Node;
            foreach (Text label in panel.GetComponentsInChildren<Text>())
            {
                if (label.Overflows)
                    faults.Add($"{label.Value} overflows");
                // Chinese may break between any two characters, which can leave half a word or a lone character below.
                else if (language == SystemLanguage.ChineseSimplified && LastLine(label) is { } last && last.Count(char.IsLetter) < 3)
                    faults.Add($"{label.Value} ends on a line of its own with {last}");
            }
            Modules.Gui.ClosePanel(id);
        }

        // Null stands for a text of one line or none, since only a wrapped text leaves a
        // remainder. The caller counts letters, not punctuation, so a last line of two characters
        // and a full stop counts as two and is a fault.
        static string? LastLine(Text label)
        {
            PlacedGlyph[] glyphs = label.Glyphs.ToArray();
            return glyphs.Length == 0 || glyphs[^1].Line == 0
                ? null
                : string.Concat(glyphs.Where(glyph => glyph.Line == glyphs[^1].Line).Select(glyph => glyph.Character));
        }
    }

    /// <summary>Steps away from a villager and then up to them.</summary>
    static void Meet(Playthrough game, MapEntityNPC villager)
    {
        // 2.5 units away is far enough to count as parting, so a villager who has just talked will
        // talk again.
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(villager.NodeRoot.Position - 2.5f * Vector3.UnitY);
        game.Step();
        game.WalkTo(villager.NodeRoot.Position.XY(), until: () => Map.ifDialogue);
        Assert.Equal(UIPanelID.Dialogue, OnTop);
    }
}
