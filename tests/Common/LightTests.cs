/*
 * Plays whole scenes through taps, drags and waits, then reads the lights back from the units of
 * the room on show. Darkness is the LightIntensity of the unit named darkness, where 0 is fully
 * clear, and daylight is the alpha of the window's day sprite. Lamps belong to a room, while day
 * or night is one flag in the player data that the rooms share and that is kept in the data
 * folder. Fades take time, so the tests wait after a tap before they compare exact values, and the
 * small static helpers look the units up afresh on each call.
 */
using com.fernwick.apps;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Save;

namespace Kivo.Tests.Common;

public class LightTests
{
    /// <summary>
    /// Tolerance for darkness, which is a sum of float shares. It also serves as the limit below
    /// which a room counts as clear.
    /// </summary>
    const float Rounding = 0.001f;

    [Fact]
    public void NightFallsInEveryRoomAndIsStillThereAfterARestart()
    {
        // Both lives use this one folder, so the second starts from what the first saved.
        using var data = new TempFolder();
        // The night's darkness is handed out of the first life, so that the second can be held to
        // the same figure and not just to the day flag.
        float night = Life.Run(() =>
        {
            using var game = Playthrough.InRoom(Room.DiningRoom, new() { DataPath = data.Path });
            AssertDiningRoomShows(game, daylight: 1);
            float day = Darkness(game);

            game.GoTo(Room.Kitchen);
            Vector2 onSwitch = game.Aim(game.Unit("day-switch"));
            game.Tap(onSwitch);
            game.Wait(seconds: 0.3f);
            // After 0.3 seconds the fade must be under way but unfinished. The second tap lands in
            // the middle of it and must not turn the night back into day, which is why daylight
            // has to end at 0.
            Assert.InRange(Daylight(game), 0.1f, 0.9f);
            game.Tap(onSwitch);
            game.Wait(seconds: 1);
            Assert.Equal(0, Daylight(game));

            game.GoTo(Room.DiningRoom);
            AssertDiningRoomShows(game, daylight: 0);
            // Going from day to night takes the sky's share of light out of the room, so its
            // darkness must grow although no lamp was touched.
            Assert.True(Darkness(game) > day);
            return Darkness(game);
        });

        Life.Run(() =>
        {
            using var game = Playthrough.InRoom(Room.DiningRoom, new() { DataPath = data.Path });
            AssertDiningRoomShows(game, daylight: 0);
            Assert.Equal(night, Darkness(game), Rounding);

            // The dining room has a switch of its own for the same flag that the kitchen's
            // day-switch changed.
            game.Tap("sun-and-moon");
            game.Wait(seconds: 1);
            AssertDiningRoomShows(game, daylight: 1);
            Assert.True(PlayerManager.Instance.playerData.IsDay);
        });
    }

    [GameFact]
    public void EachLampChangesTheDarknessOfItsOwnRoomByItsShare()
    {
        using var game = Playthrough.InRoom(Room.Kitchen);
        // The kitchen's receiver is fetched while the kitchen is on show and kept. Later calls to
        // Darkness find the dining room's instead.
        LightCtrlReceiver_CB kitchen = Veil(game);
        game.GoTo(Room.DiningRoom);

        (string Light, float Darkness)[] taps =
        [
            ("floor-candle", 0.025f), ("left-lamp", 0.075f), ("sun-and-moon", 0.2f), ("right-lamp", 0.25f),
            ("floor-candle", 0.225f), ("left-lamp", 0.175f), ("sun-and-moon", 0.05f),
        ];
        // The figures are running totals, not shares. The candle going out adds 0.025, the left
        // lamp 0.05, the sky 0.125 and the right lamp 0.05, which makes 0.25. The second round
        // takes back 0.025, 0.05 and 0.125, which leaves the right lamp's 0.05.
        foreach ((string light, float darkness) in taps)
        {
            game.Tap(light);
            game.Wait(seconds: 1);
            Assert.Equal(darkness, Darkness(game), Rounding);
        }
        Assert.Equal((true, false), (Shines("left-lamp"), Shines("right-lamp")));
        // The candle was tapped twice, so this is the clip it plays when lit.
        Assert.Equal("dj_1", game.ArmatureOf("floor-candle").CurrentClip);
        // It is day again by now, so anything above 0 here would have leaked from the dining
        // room's lamps.
        Assert.Equal(0, kitchen.LightIntensity, Rounding);

        bool Shines(string lamp) => game.Unit(lamp).Root.Child("target").Active;
    }

    // The shares are added up in the order of building, so a room that lists its lights in the wrong one never gets fully bright.
    [GameFact]
    public void EveryRoomIsClearWithAllItsLightsOn()
    {
        using var game = Playthrough.OnMap();
        foreach (Room room in Enum.GetValues<Room>())
        {
            game.Open(room);
            IKivoUnit[] units = [.. KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values];
            // A room without a receiver has no darkness to clear and is skipped.
            if (units.Select(unit => unit.Layer<LightCtrlReceiver_CB>()).FirstOrDefault(one => one is not null) is not { } veil)
                continue;
            // Units that are not lamps give null here, and the assignment below passes over them.
            // Setting the state directly needs no aiming at lamps that may be out of view.
            foreach (ClickChangeLightIntensity_CB? lamp in units.Select(unit => unit.Layer<ClickChangeLightIntensity_CB>()))
                lamp?.ShowState = true;
            Assert.True(veil.LightIntensity < Rounding, $"the {room} stays dim");
        }
    }

    [GameTheory]
    [InlineData(Room.Garden)]
    [InlineData(Room.Greenhouse)]
    [InlineData(Room.DrawingRoom)]
    [InlineData(Room.PotionRoom)]
    [InlineData(Room.DivinationRoom)]
    [InlineData(Room.Bedroom)]
    [InlineData(Room.Clinic)]
    [InlineData(Room.PetHouse)]
    [InlineData(Room.DiningRoom)]
    [InlineData(Room.Kitchen)]
    [InlineData(Room.Studio)]
    [InlineData(Room.FittingRoom)]
    public void ADragFromALightPansTheRoomAndLeavesItAsItWasWhileATapSwitchesIt(Room room)
    {
        using var game = Playthrough.InRoom(room);
        IKivoUnit[] lights = [.. KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values.Where(unit => IsLit(unit) is not null)];
        // Without this, a room in which no light was found would pass with nothing tested.
        Assert.NotEmpty(lights);
        Node camera = KivoInteractManager.Instance.KivoCam.Node;
        foreach (IKivoUnit light in lights)
        {
            string name = light.KivoUnitCfg.unitName;
            Vector2 on = game.Aim(light);
            (bool? lit, float x) = (IsLit(light), camera.Position.X);
            // Towards the side with more of the room to see.
            Vector2 range = KivoInteractManager.Instance.CameraAdaptRealRange;
            // With the camera at 2 in a range from -5 to 5, 7 units lie to the left and 3 to the
            // right, so the finger moves 300 to the right and pulls the left side into view. A
            // camera already at its limit could not pan the other way.
            game.Drag(on, on + new Vector2(x - range.X > range.Y - x ? 300 : -300, 0));
            game.Wait(seconds: 1);
            Assert.True(MathF.Abs(camera.Position.X - x) > 1, $"a drag from the {name} leaves the {room} still");
            Assert.True(lit == IsLit(light), $"a drag switches the {name}");

            // The light is aimed at anew, because the pan has moved it away from the point used
            // for the drag.
            game.Tap(light);
            game.Wait(seconds: 1);
            // Switches share one flag, so a tap on one also changes the others. That does no harm,
            // as the state is read again at the start of each round.
            Assert.True(lit != IsLit(light), $"a tap leaves the {name} as it was");
        }
    }

    /// <summary>Whether a lamp is lit, or for a switch between day and night, whether it is day; null for anything else.</summary>
    static bool? IsLit(IKivoUnit unit) =>
        unit.Layer<ClickChangeLightIntensity_CB>()?.ShowState
        ?? (unit.Layer<DaytimeChangeTrigger_CB>() is null && unit.Layer<ChangeSunMoon_CB>() is null
            ? null
            : PlayerManager.Instance.playerData.IsDay);

    static LightCtrlReceiver_CB Veil(Playthrough game) => game.Unit("darkness").RequireLayer<LightCtrlReceiver_CB>();

    static float Darkness(Playthrough game) => Veil(game).LightIntensity;

    /// <summary>
    /// 1 by day, 0 by night and in between during a fade.
    /// </summary>
    static float Daylight(Playthrough game) => game.Unit("window").Root.Require<SpriteRenderer>("day").Color.A;

    /// <summary>
    /// Compares exactly, so call it when no fade is running. Sun and moon must add up to 1: a
    /// daylight of 0 expects the sun at 0 and the moon at 1.
    /// </summary>
    static void AssertDiningRoomShows(Playthrough game, float daylight)
    {
        Node sky = game.Unit("sun-and-moon").Root;
        Assert.Equal(daylight, Daylight(game));
        Assert.Equal((daylight, 1 - daylight), (sky.Require<Armature>("sun").Tint.A, sky.Require<Armature>("moon").Tint.A));
    }

    [GameFact]
    public void EveryLoadingPictureLooksOutOnTheVillagesTimeOfDay()
    {
        using var game = Playthrough.InRoom(Room.DiningRoom);
        // A new game begins by day, and the tap at the end of each round turns the time over for
        // the next.
        foreach (bool day in new[] { true, false })
        {
            // The number picks the picture to load and also its place among the children of bg.
            for (int picture = 0; picture < 5; picture++)
            {
                UILoading.FakeLoad(null, picture);
                game.Step();
                Node shown = game.Find("UILoading/bg").Children[picture];
                Assert.Equal((day, !day), (shown.Child("day").Active, shown.Child("night").Active));
                Modules.Gui.ClosePanel(UIPanelID.Loading);
                // Lets the closed panel go before the next picture is asked for.
                game.Step();
            }
            game.Tap("sun-and-moon");
            game.Wait(seconds: 1);
        }
    }
}
