/*
 * Walks the player over the village map with a simulated thumb and checks where he is stopped, led
 * indoors, hidden or followed by the camera. A test starts a game, often clears the villagers so
 * that no talk gets in the way, places the player, steers, and then reads his place and the state
 * of the map. Other tests check the map's own geometry by sampling routes and gaps point by point
 * against the colliders from MapWays.Solids. Positions are in map units and times in seconds of
 * the game.
 */
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tests.WorldMap;

public class WalkingTests
{
    static BigmapManager Map => BigmapManager.Instance;

    /// <summary>
    /// The rows fit 30000 less a hundred for each unit of height, kept within 30000 either way.
    /// 12.345 gives 28765.5, rounded to 28766; -3 would give 30300 and is held at 30000; 650 would
    /// give -35000 and is held at -30000.
    /// </summary>
    [Theory]
    [InlineData(12.345f, 28766)]
    [InlineData(-3, 30000)]
    [InlineData(650, -30000)]
    public void WhatIsLowerIsDrawnInFront(float y, int order) => Assert.Equal(order, BigmapManager.OrderAt(y));

    [GameTheory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    [InlineData("6")]
    public void TheJoystickLeadsFromTheStartIntoEveryHouse(string entrance)
    {
        using var game = Playthrough.OnMap();
        Vector3 returnPlace = MapHousePoint.HouseSceneDict[entrance].ReturnPosition;
        Vector2 door = game.Find($"map/house/{entrance}").Position.XY();

        game.WalkTo(door, until: () => Map.ifSuspended);

        Assert.Equal(UIPanelID.Loading, Modules.Gui.CurShowPanelID);
        // While the loading panel is still up, the player has already been set down at the place
        // of return, the villagers are gone and the footsteps have stopped.
        Assert.Equal(returnPlace.XY(), game.PlayerPlace);
        Assert.Empty(Map.MapNpc);
        Assert.DoesNotContain("footsteps", game.ClipsAudible);

        // These three steps stand in for coming back out: the panel goes, the map wakes, and
        // villagers are made anew because entering removed them.
        Modules.Gui.ClosePanel(UIPanelID.Loading);
        WBEGameEvent.AWAKE_BIGMAP.Send();
        WBEGameEvent.REGENERATE_NEW_NPC.Send();
        game.Wait(seconds: 1);

        Assert.False(Map.ifSuspended, "the place of return lies in a doorway");
        // Counted by distinct id, so the same villager appearing twice does not make up the four.
        Assert.Equal(4, Map.MapNpc.Values.DistinctBy(villager => villager.NPCCfg.id).Count());
    }

    [GameTheory]
    [InlineData("1")]
    [InlineData("2")]
    [InlineData("3")]
    [InlineData("4")]
    [InlineData("5")]
    public void OutOfAHouseThePlayerCanPullUpwardsWithoutGoingStraightBackIn(string entrance)
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        Vector3 doorstep = MapHousePoint.HouseSceneDict[entrance].ReturnPosition;
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(doorstep);
        // Half a unit clear of solid things, so that he does not come out pressed against a wall.
        Assert.DoesNotContain(MapWays.Solids(), solid => MapWays.IsNear(solid, doorstep.XY(), 0.5f));

        game.Steer(Vector2.UnitY).Hold(seconds: 1.5f).Lift();

        Assert.False(Map.ifSuspended, "back in at once");
    }

    [GameTheory]
    [InlineData("5")]
    [InlineData("6")]
    public void ADoorReachedDuringATalkTakesThePlayerWhenHePushesOnAfterIt(string entrance)
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        Vector2 door = game.Find($"map/house/{entrance}").Position.XY();
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(new Vector3(door.X, door.Y - 1, 0));
        // The flag alone stands for a talk here. While it is set, pushing at the door for a second
        // must not take him in.
        Map.ifDialogue = true;
        game.Steer(Vector2.UnitY).Hold(seconds: 1).Lift();
        Assert.False(Map.ifSuspended);

        Map.ifDialogue = false;
        // He may be touching the door already, so an entry that answers only to the first touch
        // would not come; pushing on has to be enough.
        game.Steer(Vector2.UnitY).Hold(seconds: 0.5f).Lift();

        Assert.True(Map.ifSuspended, "he walks on the spot against the door");
    }

    // From the pond's bridge up and to the left, at the stream from either side, at the pond from below and from above.
    [GameTheory]
    [InlineData(19.3f, 4.27f, -0.1f, 1)]
    [InlineData(6.6f, 25, -1, 0)]
    [InlineData(4, 25, 1, 0)]
    [InlineData(16.6f, 5.3f, 0, 1)]
    [InlineData(16.6f, 10.2f, 0.2f, -1)]
    public void WaterHoldsThePlayerBackOnDryLand(float x, float y, float pushX, float pushY)
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(new Vector3(x, y, 0));

        game.Steer(new Vector2(pushX, pushY)).Hold(seconds: 2).Lift();

        Node ground = game.Find("map/ground");
        Vector2 feet = game.PlayerPlace;
        // Reads the colour of the ground layer at an offset from his feet, given in map units.
        // Water is told by its blue exceeding its red by more than 0.3.
        bool IsWet(float across, float up) => game.ColorAt(Map.MapCamera.WorldToScreenPoint(feet + new Vector2(across, up)), ground)
            is var seen && seen.B - seen.R > 0.3f;
        Assert.False(IsWet(0, 0), $"he stands in the water at {feet}");
        // Water on one side is a bank and allowed. Water on both sides, 0.75 out and a little
        // above his feet, means he has gone in among it.
        Assert.False(IsWet(-0.75f, 0.3f) && IsWet(0.75f, 0.3f), $"he stands among the water at {feet}");
    }

    [GameFact]
    public void ThePlayerStartsInSightOfADoor()
    {
        using var game = Playthrough.OnMap();
        // Two opposite corners of the screen, taken into the map, give the rectangle the camera
        // shows at the start.
        Vector2 low = Map.MapCamera.ScreenToWorldPoint(Vector2.Zero), high = Map.MapCamera.ScreenToWorldPoint(Screen.Size);
        var view = new Rect(low, high - low);

        Assert.Contains(game.Find("map/house").Children, door => view.Contains(door.Position.XY()));
    }

    [GameFact]
    public void ATreeIsSeenThroughOnlyWhileThePlayerIsBehindIt()
    {
        using var game = Playthrough.OnMap();
        Node tree = game.Find("map/plant/oak-1");

        float AlphaWithPlayerAt(float above)
        {
            // What is higher on the map is drawn behind, so a positive offset puts the player
            // behind the tree and a negative one in front.
            Map.Player.NodeRoot.Position = tree.Position + Vector3.UnitY * above;
            game.Wait(seconds: 0.5f);
            return tree.Require<Armature>("shu1").Color.A;
        }

        Assert.InRange(AlphaWithPlayerAt(1.2f), 0.2f, 0.6f);
        // Measured second, so it also shows that the tree turns opaque again once he has left.
        Assert.Equal(1, AlphaWithPlayerAt(-1.2f));
    }

    [GameTheory]
    [InlineData("plant/pine-3")]
    [InlineData("plant/star-tree-1")]
    [InlineData("plant/apple-tree-6")]
    [InlineData("plant/blossom-tree-4")]
    [InlineData("db/dining-house")]
    [InlineData("db/manor")]
    [InlineData("db/tailor")]
    public void WhatThePlayerStandsBehindIsSeenThrough(string thing)
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        Node node = game.Find($"map/{thing}");
        Armature picture = node.GetComponentsInChildren<Armature>()[0];
        // Just behind what stops him, and then a step in front of it.
        float back = node.GetComponentsInChildren<Collider>().Where(collider => collider.Kind == ColliderKind.Solid)
            .Max(collider => collider.Bounds.Max.Y) + 0.4f;
        Map.Player.NodeRoot.Position = new Vector3(node.Position.X, back, 0);
        game.Wait(seconds: 0.5f);
        Assert.InRange(picture.Color.A, 0.2f, 0.6f);

        Map.Player.NodeRoot.Position = node.Position - Vector3.UnitY * 1.2f;
        game.Wait(seconds: 0.5f);
        Assert.Equal(1, picture.Color.A);
    }

    [GameFact]
    public void TheWaterfallRunsDownBeforeThePlayersEyes()
    {
        using var game = Playthrough.OnMap();
        Node fall = game.Find("map/db/waterfall-1");
        Map.Player.NodeRoot.Position = fall.Position + new Vector3(2, -3, 0);
        // The position was set directly, so the camera is brought along by event; the waterfall
        // has to be on the screen for its quad to be found.
        WBEGameEvent.SYNC_BIGMAP_CAMERA_POS.Send();
        game.Wait(seconds: 1);
        Texture water = fall.Require<SpriteRenderer>("sheet").Sprite!.Texture;
        // Single fails unless exactly one quad with the water's texture has its middle on the
        // screen. Its texture coordinate is what moves as the water runs.
        float Top() => Assert.Single(Runtime.Draw().Quads.ToArray(),
            quad => quad.Texture == water && Screen.Bounds.Contains(quad.Bounds.Center)).Uv.Y;

        float before = Top();
        game.Wait(seconds: 1);
        float after = Top();

        Assert.True(water.Repeats, "the water would scroll over its neighbours on the atlas");
        // The coordinate wraps at 1, so the difference is brought into the range from 0 to 1:
        // going from 0.2 to 0.75 gives -0.55, which becomes 0.45. That share of the texture has to
        // pass in the second.
        Assert.Equal(0.45f, ((before - after) % 1 + 1) % 1, 0.01f);
    }

    [GameFact]
    public void AVisitOpensTheRoomAndEndsOnItsDoorstep()
    {
        using var game = Playthrough.OnMap();
        (int room, Vector3 doorstep) = MapHousePoint.HouseSceneDict["1"];

        game.WalkTo(game.Find("map/house/1").Position.XY(), until: () => Map.ifSuspended);
        game.WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.KivoInteract);
        Assert.Equal(room, KivoInteractManager.Instance.ShownScene.KivoSceneCfg.id);

        game.TapPanel("btn_back");
        game.WaitUntil(() => Map.IsPlayerFree);
        game.Wait(seconds: 1);
        Assert.Contains("music-map", game.ClipsAudible);

        game.Press(Screen.Bounds.Center).Hold(seconds: 0.5f).Lift();
        Assert.True(Map.IsPlayerFree, "a resting finger led back indoors");

        // Ending 1 to 2 units from the doorstep after 0.2 seconds shows both that he was set down
        // there and that he can walk off at once.
        game.Steer(Vector2.UnitX).Hold(seconds: 0.2f).Lift();
        Assert.InRange(game.PlayerPlace.X - doorstep.X, 1, 2);
    }

    [GameTheory]
    [InlineData(2, 24, -1, 0)]
    [InlineData(39, 13.5f, 1, 0)]
    [InlineData(27, 34, 0, 1)]
    [InlineData(20.8f, 3, -0.5f, -1)]
    [InlineData(17.8f, 10, -0.3f, -1)]
    [InlineData(4, 23.5f, 1, 0)]
    [InlineData(9.6f, 32.4f, -1, 0.3f)]
    public void AMinuteOfPushingNeverLeavesTheLand(float x, float y, float pushX, float pushY)
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        // With the houses off, no door can end the minute by taking him indoors.
        game.Find("map/house").Active = false;
        game.WalkTo(new Vector2(x, y));
        Collider[] solids = MapWays.Solids();
        var village = new Rect(0, 0, 40.95f, 38.4f);
        // Checked at each step and not just at the end, so that slipping through for a moment is
        // caught. The walk to the starting place comes before this and is not checked.
        game.Stepped += () =>
        {
            Assert.True(village.Contains(game.PlayerPlace));
            Assert.DoesNotContain(solids, solid => MapWays.IsNear(solid, game.PlayerPlace, 0.1f));
            // Opposite corners of the screen, one pixel in, must lie in the village, so the camera
            // shows nothing beyond its edge.
            Assert.True(village.Contains(Map.MapCamera.ScreenToWorldPoint(Vector2.One)));
            Assert.True(village.Contains(Map.MapCamera.ScreenToWorldPoint(Screen.Size - Vector2.One)));
        };

        for (int second = 0; second < 60; second++)
        {
            game.TapThrough();
            // The push swings in turns of four seconds: 35 degrees to one side, straight on, 35 to
            // the other. Second 5 gives 5 / 4 % 3 - 1 = 0, straight on, and second 9 gives 1.
            float heading = new Vector2(pushX, pushY).Heading() + (second / 4 % 3 - 1) * 35;
            game.Steer(Vectors.FromHeading(heading)).Hold(seconds: 1).Lift();
        }
    }

    [GameTheory]
    [InlineData(20.64f, 27.48f)]
    [InlineData(35.47f, 26.52f)]
    [InlineData(26, 15.48f)]
    [InlineData(25.77f, 22.06f)]
    public void TheJoystickLeadsOutOfAGapTooNarrowToPass(float x, float y)
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(new Vector3(x, y, 0));

        game.WalkInto("2");

        game.AwaitRoom(Room.PetHouse);
    }

    [GameFact]
    public void EveryTreeShakesAndEveryTuftRustlesWhenThePlayerWalksInto()
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        // Trees and tufts alike stand still in "hd".
        const string Still = "hd";
        Node[] trees = [.. game.Find("map/plant").Children.Select(tree => tree.Child("shu1"))];
        Node[] tufts = [.. game.Find("map/grass").Children.Select(tuft => tuft.Child("anim"))];
        // Without a least number, an empty layer would leave the loop nothing to test and the test
        // would pass.
        Assert.InRange(trees.Length, 30, int.MaxValue);
        Assert.InRange(tufts.Length, 30, int.MaxValue);

        List<string> unmoved = [];
        List<Node> left = [.. trees, .. tufts];
        while (left.Count > 0)
        {
            // The nearest thing left comes next, measured from where the last walk ended, which
            // keeps the way over the map short.
            Node node = left.MinBy(thing => Vector2.Distance(thing.Position.XY(), game.PlayerPlace))!;
            left.Remove(node);
            Armature armature = node.Require<Armature>();
            game.WalkTo(node.Parent!.Position.XY(), until: () => armature.CurrentClip != Still);
            if (armature.CurrentClip == Still)
                unmoved.Add(node.Parent!.Name);
            // Whatever a shaken tree has opened, such as a gift, has to go before the next walk.
            game.TapThrough();
        }

        Assert.Empty(unmoved);
    }

    // Along the underside of the swing into the foot of the slide beside it, which stands a little lower on the map.
    [GameFact]
    public void ThePlayerStepsRoundTheCornerOfAThingThatStopsHimSideOn()
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        game.WalkTo(new Vector2(15.5f, 21.1f));

        // The slanted push brings him up against the swing first, so the level push after it
        // starts out along its underside.
        game.Steer(new Vector2(1, 0.3f)).Hold(seconds: 0.4f).Lift();
        game.Steer(Vector2.UnitX).Hold(seconds: 1).Lift();

        Assert.True(game.PlayerPlace.X > 18, $"he stands at {game.PlayerPlace}, against the foot of the slide");
    }

    [GameFact]
    public void ThePlayerSlidesAlongAWall()
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        game.WalkTo(new Vector2(19.5f, 11.8f));

        // In the open this push would add as much to y as to x. Under the wall x grows by 0.7 to
        // 1.2, while y stops after 0.1 to 0.3.
        game.Steer(Vector2.One).Hold(seconds: 0.2f).Lift();

        Assert.InRange(game.PlayerPlace.X, 20.2f, 20.7f);
        Assert.InRange(game.PlayerPlace.Y, 11.9f, 12.1f);
    }

    [GameFact]
    public void NoRouteCrossesAnythingSolid()
    {
        using var game = Playthrough.OnMap();
        Collider[] solids = MapWays.Solids();

        // Pairing a route with itself less its first point gives its legs: A, B, C become A-B and
        // B-C. Each leg is sampled at 51 points, ends included, so one of 10 units is looked at
        // every 0.2.
        Assert.Empty(
            from route in MapEntityNPC.RandomNPCPosDict
            from leg in route.Value.Zip(route.Value.Skip(1))
            from step in Enumerable.Range(0, 51)
            from solid in solids
            where MapWays.IsNear(solid, Vector2.Lerp(leg.First, leg.Second, step / 50f), 0.3f)
            select $"route {route.Key} crosses {solid.Node}");
    }

    [GameFact]
    public void EveryGapBetweenSolidThingsIsShutOrWideEnoughToWalkThrough()
    {
        using var game = Playthrough.OnMap();
        Node player = Map.Player.NodeRoot;
        // The radius is in the figure's own scale and has to be taken into the map's. Abs keeps
        // the width positive if the figure is mirrored, which makes its scale negative.
        float passable = 2 * player.Require<CircleCollider>().Radius * MathF.Abs(player.LossyScale.X) + Leeway;
        Collider[] solids = MapWays.Solids();

        // Each solid is paired with those after it in the list, so a pair comes up once. Gap
        // samples the first outline only, so it is run both ways and the smaller result counts. Up
        // to Shut the two things meet, and from passable on the player fits; what lies between is
        // a pinch.
        string[] pinches =
        [
            .. from one in solids.Index()
               from other in solids.Skip(one.Index + 1)
               let gap = MathF.Min(Gap(one.Item, other, passable, solids), Gap(other, one.Item, passable, solids))
               where gap > Shut && gap < passable
               select $"{one.Item.Node.Parent!.Name}/{one.Item.Node.Name} and {other.Node.Parent!.Name}/{other.Node.Name}: {gap:0.000}",
        ];
        Assert.True(pinches.Length == 0, string.Join(Environment.NewLine, pinches));
    }

    /// <summary>Room for a child's wavering thumb on top of the body's width.</summary>
    const float Leeway = 0.12f;

    /// <summary>Outlines this near meet.</summary>
    const float Shut = 0.005f;

    /// <summary>
    /// How near the outline of one collider comes to another, from a fine grid of points each taken to its nearest point of the
    /// outline; at most a given distance. Where a third solid thing reaches into the space between, it splits the gap.
    /// </summary>
    static float Gap(Collider from, Collider to, float farthest, Collider[] solids)
    {
        const float Pitch = 0.02f;
        Vector2 reach = new(farthest + 2 * Pitch);
        // A gap below farthest can only start in the part of the first collider within reach of
        // the second. If there is no such part, farthest is returned, which the caller takes as
        // wide enough.
        Rect near = from.Bounds.Intersect(Rect.Between(to.Bounds.Min - reach, to.Bounds.Max + reach));
        if (near.IsEmpty)
            return farthest;
        // Widened by one pitch, so that an outline on the very edge of the bounds has grid points
        // on its outer side as well.
        near = Rect.Between(near.Min - new Vector2(Pitch), near.Max + new Vector2(Pitch));
        Rect between = Rect.Between(near.Min - reach, near.Max + reach);
        Collider[] others = [.. solids.Where(solid => solid != from && solid != to && solid.Bounds.Overlaps(between))];
        float gap = farthest;
        for (float x = near.X; x <= near.Max.X; x += Pitch)
        {
            for (float y = near.Y; y <= near.Max.Y; y += Pitch)
            {
                Vector2 edge = from.NearestEdgePoint(new Vector2(x, y)), across = to.NearestEdgePoint(edge);
                // Where the two overlap, their outlines can still be some way apart, so a point
                // inside the second collider counts as no gap.
                float width = to.Contains(edge) ? 0 : Vector2.Distance(edge, across);
                // A third solid within half the width of the middle reaches into the space: for
                // outlines 0.6 apart, that is within 0.3 of the midpoint. Such a spot is left out
                // here, and the narrower spaces beside that solid are judged in its own pairs.
                if (width < gap && !Array.Exists(others, other => MapWays.IsNear(other, (edge + across) / 2, width / 2)))
                    gap = width;
            }
        }
        return gap;
    }

    [GameFact]
    public void VillagersWanderButStandStillDuringATalk()
    {
        using var game = Playthrough.OnMap();
        Vector3[] start = Places();
        game.WaitUntil(() => Places().Zip(start).All(villager => villager.First != villager.Second), within: 21);

        Map.ifDialogue = true;
        Vector3[] stopped = Places();
        // Longer than the 21 seconds in which all of them had to move above, so standing still
        // here is no mere rest between walks.
        game.Wait(seconds: 25);
        Assert.Equal(stopped, Places());

        Map.ifDialogue = false;
        game.Wait(seconds: 1);
        // The lists differ as soon as one villager has moved, so not all need to set off within
        // the second.
        Assert.NotEqual(stopped, Places());

        static Vector3[] Places() => [.. Map.MapNpc.Values.Select(villager => villager.NodeRoot.Position)];
    }

    [GameFact]
    public void TheMinimapsPinStandsWhereThePlayerDoes()
    {
        using var game = Playthrough.OnMap();
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(new Vector3(20, 20, 0));

        game.TapPanel("btn_map");

        // The pin's place is in the panel's units, measured from its anchor, so the player's (20,
        // 20) on the map is expected at (-9.4, 35.6).
        Vector2 pin = Modules.Gui.GetExistedPanel(UIPanelID.Minimap)!.Node.ChildRect("player").AnchoredPosition;
        Assert.True(Vector2.Distance(new Vector2(-9.4f, 35.6f), pin) < 0.01f);
        game.TapPanel("btn_close");
        Assert.Equal(UIPanelID.Bigmap, Modules.Gui.CurShowPanelID);
    }
}
