using System.Runtime.InteropServices;
using Kivo.Tools.Compiler;

namespace Kivo.Tests.Desktop;

/// <summary>The <see cref="TestScene"/> in the real window. Places are in the pixels of its drawing, y down.</summary>
public sealed class WindowTests : IDisposable
{
    const int White = 0xFFFFFF, Black = 0, Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

    /// <summary>
    /// All of these lie above y 540, so x alone decides whether a spot is in the captured quarter
    /// too.
    /// </summary>
    static readonly (string What, int X, int Y, int Color)[] Spots =
    [
        ("the higher order in front", 250, 200, Red),
        ("the lower order beside it", 350, 200, Blue),
        ("inside the mask", 540, 140, Green),
        ("outside the mask's shape", 660, 260, White),
        ("outside the mask's bounds", 750, 200, White),
        ("the pattern's first stripe", 950, 200, Red),
        ("the pattern's second stripe", 1050, 200, Blue),
        ("the pattern again", 1150, 200, Red),
        ("where the arm was drawn", 1500, 200, White),
        ("the posed arm, half faded", 1700, 200, 0x8080FF),
        ("flying particles", 350, 500, Green),
        ("beyond the particles' life", 480, 500, White),
        ("inside the scroll view", 900, 490, Red),
        ("clipped by the scroll view", 1000, 490, White),
    ];

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public async Task TheSceneIsDrawnLetterboxedAndCapturedAtFullSize()
    {
        using ChildProcess scene = await StartScene();
        // The drawing fits at half size, 960 by 540, which leaves 200 rows, or a bar of 100 above
        // and below.
        await desk.Resize(960, 740);

        await desk.Sees(window =>
        {
            // Turns a place in the drawing into one in the window: (250, 200) is found at (125,
            // 200).
            int At(int x, int y) => window(x / 2, 100 + y / 2);
            Assert.All(Spots, spot => AssertColor(spot.Color, At(spot.X, spot.Y)));
            // The picture fills rows 100 to 639, so both edges are checked on either side.
            Assert.Equal([Black, White, White, Black], [window(5, 99), window(5, 100), window(5, 639), window(5, 640)]);
            // Chinese falls back on two question marks, with far less ink, if its glyphs are missing.
            Assert.InRange(Ink(At, left: 100), 8000, 13000);
            Assert.InRange(Ink(At, left: 600), 5500, 10000);
        });

        await desk.Do("mousemove 10 10 windowfocus key Escape");
        // The capture is written on the way out, so the process must have ended before the file is
        // read.
        Assert.Equal((0, ""), await scene.Finish());
        byte[] capture = File.ReadAllBytes(desk.Folder[TestScene.CaptureFile]);
        int width = (int)TestScene.CapturedArea.Width;
        // A pixel starts at byte (y * width + x) * 4, which for (250, 200) is 769000, and its
        // three colour bytes are read as one hex number. The capture has full-size places although
        // the window was half that size.
        Assert.All(Spots.Where(spot => spot.X < width), spot =>
            AssertColor(spot.Color, Convert.ToInt32(Convert.ToHexString(capture, (spot.Y * width + spot.X) * 4, 3), 16)));
    }

    [Fact]
    public async Task TheMouseIsAFingerInAResizedWindow()
    {
        using ChildProcess scene = await StartScene();
        // Now the bars are 100 wide at the sides. Window point (850, 400) becomes ((850 - 100) *
        // 2, (540 - 400) * 2), which is the (1500, 280) expected below.
        await desk.Resize(1160, 540);
        // Makes sure that the new size is in force before any click depends on it.
        await desk.Sees(window => Assert.Equal([Black, White], [window(99, 5), window(100, 5)]));

        await Expect("mousemove 850 400 mousedown 1", "down toy 1500 280");
        // A drag is reported from where the finger went down, not from where it has got to.
        await Expect("mousemove 600 100", "take toy 1500 280");
        await Expect("mouseup 1", "drop toy 1000 880", "up toy 1000 880");

        // A click that is over before the next frame.
        await Expect("mousemove 850 410 mousedown 1 mouseup 1", "down toy 1500 260", "up toy 1500 260");

        await Expect("mousemove 850 400 mousedown 1", "down toy 1500 280");
        // Row 900 is below the window, so the finger counts as lifted at the bottom edge, y 0,
        // with the button still held. That is why the next commands begin by releasing it.
        await Expect("mousemove 850 900", "take toy 1500 280", "drop toy 1500 0", "up toy 1500 0");

        // A finger that lifts and lands somewhere else before the next frame: a touch screen's finger jumps.
        await Expect("mouseup 1 sleep 0.2 mousemove 850 400 mousedown 1", "down toy 1500 280");
        // The old touch must end at its own place before the new one begins. Nothing lies under
        // the second point, hence the empty name.
        await Expect("mouseup 1 mousemove 300 100 mousedown 1", "up toy 1500 280", "down  400 880");
        await Expect("mouseup 1", "up  400 880");

        // A window that vanishes loses the focus.
        await Expect("mouseup 1 windowfocus --sync sleep 0.5 mousemove 850 400 mousedown 1", "down toy 1500 280");
        // No button is released here, so the lift comes from the lost focus.
        await Expect("windowunmap", "up toy 1500 280");

        async Task Expect(string commands, params string[] lines)
        {
            await desk.Do(commands);
            // Lines are read strictly in order, so an unexpected extra one fails this call or the
            // next.
            foreach (string line in lines)
                Assert.Equal(line, await scene.ReadLine());
        }
    }

    [Fact]
    public async Task ALoopReachesTheSoundCardAtItsPitchAndVolumeWithNoGap()
    {
        // The card is a pipe, so that it plays no faster than the test listens.
        string card = desk.Folder["card"], settings = desk.Folder["asound.conf"];
        // The pipe has to exist before either side opens it.
        using (var mkfifo = new ChildProcess("mkfifo", [card]))
            await mkfifo.Finish();
        File.WriteAllText(settings, $$"""pcm.default { type file; slave.pcm { type null }; file "{{card}}"; format raw }""");
        // Opening a pipe blocks until the other end is opened too, so the listener needs a thread
        // of its own and starts before the scene.
        Task<float[]> listening = Task.Factory.StartNew(() => Listen(card), TaskCreationOptions.LongRunning);

        using ChildProcess scene = await StartScene(("ALSA_CONFIG_PATH", settings), ("PULSE_SERVER", "none"));
        float[] second = await listening.WaitAsync(ChildProcess.Patience);

        // Counts the rises through zero, one for each cycle: about 880 in a second, which is a 440
        // Hz tone at double pitch. Gaps in the loop would lose cycles.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0)), 875, 885);
        // Half of a half-scale tone, less the 3 dB that a centred stream loses on each side.
        Assert.All(second.Chunk(100), stretch => Assert.InRange(stretch.Max(), 0.15f, 0.2f));
    }

    /// <summary>The left channel's first second after the silence.</summary>
    static float[] Listen(string card)
    {
        using FileStream output = File.OpenRead(card);
        // A second of stereo at 48000 frames, with the left and right samples in X and Y.
        var frames = new Vector2[48000];
        // Blocks that still end in silence are thrown away, and so is the one in which the tone
        // begins. The read after the loop therefore gets a full second of sound.
        while (frames[^1] == Vector2.Zero)
            output.ReadExactly(MemoryMarshal.AsBytes(frames.AsSpan()));
        output.ReadExactly(MemoryMarshal.AsBytes(frames.AsSpan()));
        return [.. frames.Select(frame => frame.X)];
    }

    /// <summary>
    /// Compares byte by byte and allows a difference of 2 in each channel, for rounding in blends
    /// and scaling.
    /// </summary>
    static void AssertColor(int expected, int actual) => Assert.True(
        BitConverter.GetBytes(expected).Zip(BitConverter.GetBytes(actual)).All(c => Math.Abs(c.First - c.Second) <= 2),
        $"{actual:X6}");

    /// <summary>The number of dark pixels in a label.</summary>
    static int Ink(Func<int, int, int> at, int left) =>
        Enumerable.Range(0, 400 * 200).Count(i => (at(left + i % 400, 740 + i / 400) & 0xFF) < 0x80);

    async Task<ChildProcess> StartScene(params (string, string?)[] environment)
    {
        string content = desk.Folder["compiled"];
        CompileResult compiled = ContentCompiler.Compile(TestScene.Fixture, content);
        // On failure the compiler's own result becomes the message.
        Assert.True(compiled.Succeeded, compiled.ToString());
        var scene = ChildProcess.Ours(
            "Kivo.Tests", ["scene", content, "--data", desk.Folder.Path], [desk.Variable, .. environment]);
        Assert.Equal("ready", await scene.ReadLine());
        return scene;
    }
}
