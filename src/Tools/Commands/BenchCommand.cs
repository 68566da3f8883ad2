/*
 * Plays through the game in a real window and prints the worst value of each measurement. Run
 * starts the display, window and game in that order, then Tour visits the rooms and the map.
 * MeasureRoom, MeasureFrames and MeasureSteps pass their figures to Note, which keeps the highest
 * one per name with its place. Figures go to standard output and places to standard error, so the
 * output can be read by another program.
 */
using System.Diagnostics;
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.Save;
using Kivo.Tools.Harness;
using Kivo.Window;

namespace Kivo.Tools.Commands;

/// <summary>Measures the real game in the real window, and prints each figure for the place where it is worst.</summary>
sealed class BenchCommand(Playthrough game, GameWindow window)
{
    const int Frames = 25;
    const int Steps = 600;
    const double BytesPerMegabyte = 1 << 20;
    const int DragRadius = 300;
    const int DragDegreesPerStep = 3;

    /// <summary>
    /// Higher counts as worse for each figure, and they print in the order in which they were first
    /// noted.
    /// </summary>
    readonly OrderedDictionary<string, (double Value, string Place)> worst = [];
    readonly Camera testCard = TestCard();

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    public static int Run(string outputFolder, string gameProgram)
    {
        using VirtualDisplay? display = VirtualDisplay.StartIfNone();
        using var window = new GameWindow("Kivo", WindowMode.Windowed);
        using var game = Playthrough.Boot(new PlaythroughOptions { ContentPath = outputFolder });
        game.WaitUntil(() => game.IsShowing("btnStart"));
        window.Show(Runtime.Draw());
        game.StartFromTitle();
        // The test card is built here, after the game has booted, because it uses the game's
        // screen and layers.
        var bench = new BenchCommand(game, window);
        bench.Tour();
        // Read after the tour, so the peak covers the whole visit.
        bench.Note("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte, "whole run");
        bench.Note("first_frame_ms", FirstFrame.Milliseconds(gameProgram), "launch");
        foreach ((string name, (double value, string place)) in bench.worst)
        {
            Console.WriteLine($"{name} {value:0.##}");
            Console.Error.WriteLine($"  ({place})");
        }
        return 0;
    }

    /// <summary>A camera in front of all others that sees one opaque picture the size of the screen.</summary>
    static Camera TestCard()
    {
        var node = new Node(nameof(TestCard)) { Layer = Layers.NameToLayer(nameof(TestCard)) };
        byte[] white = [.. Enumerable.Repeat(byte.MaxValue, Screen.Width * Screen.Height * 4)];
        var picture = new Texture(Screen.Width, Screen.Height, white);
        node.Add(new SpriteRenderer { Sprite = Sprite.Create(picture, new Vector2(0.5f)) with { IsOpaque = true } });
        // Stays disabled except while MeasureFrames draws it, as it would otherwise hide the game.
        return node.Add(new Camera { Depth = int.MaxValue, CullingMask = Layers.Mask(nameof(TestCard)), Enabled = false });
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    void Tour()
    {
        Room[] rooms = [.. DataManager.Instance.p_kivoScene.Dict.Keys.Select(id => (Room)id)];
        Show();
        foreach (Room room in rooms)
        {
            // Times the jump and the first frame after it. The wait for the room comes afterwards
            // and is not counted.
            Note("room_build_ms", Milliseconds(() => game.JumpTo(room)) + Milliseconds(Show), $"{room}");
            game.AwaitRoom(room);
        }
        // A second pass, so each room is measured after all of them have been built once.
        foreach (Room room in rooms)
            MeasureRoom(room);
        game.LeaveHouse();
        MeasureFrames("map");
        Finger thumb = game.Steer(Vector2.UnitX);
        MeasureSteps(thumb, "map");
    }

    void MeasureRoom(Room room)
    {
        game.Open(room);
        // Lets the room settle, so that what happens on entry does not count as idle allocation.
        game.Wait(seconds: 5);
        // Counts allocation on this thread alone. The loop steps and draws but shows nothing in
        // the window.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
        {
            Runtime.Step();
            Runtime.Draw();
        }
        Note("idle_bytes_per_step", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Steps, $"{room}");

        // Day comes last, so the drag below is also measured by day. Two times of day and three
        // positions make six frame measurements per room.
        foreach (int dayTime in (int[])[PlayerData.Night, PlayerData.Day])
        {
            EGameEvent.UPDATE_DAYTIME_STATE.Send(dayTime);
            EGameEvent.UPDATE_DAYTIME_LIGHT_INTENSITY.Send();
            foreach (float x in (float[])[0, 1920, 4000])
            {
                game.BringIntoView(Spot.At(x, 0));
                game.Wait(seconds: 1);
                MeasureFrames($"{room} near x {x} by {(dayTime == PlayerData.Day ? "day" : "night")}");
            }
        }
        // Throws if the room has no loose toy, because Last needs a match.
        IKivoUnit toy = Manager.ShownScene.SceneUnitDict.Values.Last(IsLooseToy);
        MeasureSteps(game.PickUp(toy).MoveTo(Screen.Bounds.Center), $"{room}");
    }

    /// <summary>
    /// A toy is loose when it can be held, lies in a container that catches dropped things and is
    /// active.
    /// </summary>
    static bool IsLooseToy(IKivoUnit unit) =>
        unit.Layer<KivoPlacerRoleRelated>() is { ifHandheld: true }
        && unit.Container()?.Layer<IKivoDropperCatcher>() is not null
        && unit.Root.ActiveInHierarchy;

    // Frames of the place and of the test card take turns, so that both suffer alike from whatever else the machine does.
    void MeasureFrames(string place)
    {
        List<double> ours = [], plain = [];
        for (int i = 0; i < Frames; i++)
        {
            game.Step();
            // Times drawing and showing together; for the test card below, only showing is timed.
            ours.Add(Milliseconds(Show));
            Note("draw_calls", window.DrawCalls, place);
            testCard.Enabled = true;
            DrawList card = Runtime.Draw();
            // Exactly one quad means that nothing but the card is drawn; more would make the
            // baseline depend on the place.
            if (card.Quads.Length != 1)
                throw new PlaythroughException($"The test card does not cover {place}.");
            plain.Add(Milliseconds(() => window.Show(card)));
            testCard.Enabled = false;
        }
        // Compares medians, item 12 of 25 in order, so a few slow frames do not count. A ratio of
        // 2 means that the place takes twice as long as the card.
        Note("frame_ratio", ours.Order().ElementAt(Frames / 2) / plain.Order().ElementAt(Frames / 2), place);
    }

    void MeasureSteps(Finger finger, string place)
    {
        Vector2 centre = finger.Position;
        double total = Milliseconds(() =>
        {
            // Circles the finger's starting point: 600 moves of 3 degrees make five full turns.
            // Lifting the finger is left out of the time.
            for (int i = 0; i < Steps; i++)
                finger.MoveTo(centre + Vectors.FromHeading(i * DragDegreesPerStep) * DragRadius, seconds: 0);
        });
        finger.Lift();
        Note("step_ms", total / Steps, place);
    }

    void Show() => window.Show(Runtime.Draw());

    void Note(string name, double value, string place)
    {
        // On a tie the earlier place stays.
        if (!worst.TryGetValue(name, out var known) || value > known.Value)
            worst[name] = (value, place);
    }
}
