using com.fernwick.apps;
using com.fernwick.apps.KivoInteract;
using Kivo.Window;
using Raylib_cs;

namespace Kivo.Tests.Garden;

/// <summary>
/// Photos taken with the real renderer, in a window of its own process. It writes each photo beside the part of the screen that
/// lay around the camera's capture point at that moment, and a photo of the bench after the villager has left it.
/// </summary>
public sealed class PhotoWindowTests : IDisposable
{
    const string Posed = "posed", Left = "left";
    const int Width = 593, Height = 427;

    static readonly (int Width, int Height)[] WindowSizes = [(1100, 700), (700, 900)];

    readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public async Task APhotoAfterAPanShowsTheVillagerOnTheBenchAtEveryWindowSize()
    {
        using var photographer = ChildProcess.Ours("Kivo.Tests", ["photo", desk.Folder.Path], desk.Variable);
        List<Vector2> capturePoints = [];
        foreach ((int width, int height) in WindowSizes)
        {
            float[] line = [.. (await photographer.ReadLine()).Split(' ').Select(float.Parse)];
            Assert.Equal((width, height), ((int)line[0], (int)line[1]));
            capturePoints.Add(new(line[2], line[3]));
        }
        Assert.Equal((0, ""), await photographer.Finish());

        // The room was panned between the two, and raised for the role bar in the first.
        Assert.True(Vector2.Distance(capturePoints[0], capturePoints[1]) > 200, string.Join(" ", capturePoints));
        for (int i = 0; i < WindowSizes.Length; i++)
            Assert.InRange(Matching(Read($"{Posed}-{i}"), Read($"screen-{i}")), 0.995, 1);

        // The photos differ where she sat, in the box of her drawings, and hardly anywhere else.
        float[] box = [.. File.ReadAllText(desk.Folder["villager"]).Split(' ').Select(float.Parse)];
        var frame = new Vector2(Width, Height);
        Rect villager = Rect.Between(Vector2.Max(new(box[0], box[1]), Vector2.Zero), Vector2.Min(new(box[2], box[3]), frame));
        Vector2[] changed = Changes(Read($"{Posed}-0"), Read(Left));
        Assert.InRange(changed.Length, 0.3 * villager.Width * villager.Height, villager.Width * villager.Height);
        Assert.InRange(changed.Count(villager.Contains) / (double)changed.Length, 0.97, 1);
    }

    /// <summary>Plays the greenhouse in a real window; the test above looks at what it writes.</summary>
    public static int TakePhotos(string folder)
    {
        using var window = new GameWindow("Kivo", WindowMode.Windowed);
        using var game = Playthrough.InRoom(Room.Greenhouse, new() { Capture = window.Capture });
        void Save(string name, byte[] pixels) => File.WriteAllBytes(Path.Combine(folder, name), pixels);

        game.Drag("Theo", onto: "left-chair");
        game.Drag("Clover", onto: "left-cushion");
        Node captureRoot = game.Unit("camera").Root.Child("captureroot");
        Camera room = KivoInteractManager.Instance.KivoCam;
        for (int i = 0; i < WindowSizes.Length; i++)
        {
            Resize(window, WindowSizes[i]);
            if (i == 0)
            {
                game.BringIntoView(Spot.At(3800, 500));
                game.OpenRoleBar();
            }
            else
            {
                game.CloseRoleBar();
                game.Press(new Vector2(960, 1000)).MoveBy(new Vector2(300, 0)).Hold(0.2f).Lift();
                game.Wait(seconds: 1);
            }
            Save($"{Posed}-{i}", TakePhoto(game));

            // What lies around the capture point on the screen now, as the room's own camera draws it.
            Modules.Gui.UICamera.Enabled = false;
            Vector2 centre = room.WorldToScreenPoint(captureRoot.Position);
            Save($"screen-{i}", Screen.Capture(Rect.Around(centre, new(Width, Height))).ReadPixels());
            Modules.Gui.UICamera.Enabled = true;
            Console.WriteLine($"{Raylib.GetScreenWidth()} {Raylib.GetScreenHeight()} {centre.X} {centre.Y}");
        }

        Rect villager = Rect.Enclosing([.. game.Unit("Clover").Root.GetComponentsInChildren<SpriteRenderer>()
            .Where(renderer => renderer.Sprite is not null && renderer.Color.A > 0)
            .SelectMany(renderer => (Vector2[])[renderer.Bounds.Min, renderer.Bounds.Max])]);
        Vector2 corner = captureRoot.Position.XY() * Sprite.PixelsPerUnit - new Vector2(Width, Height) / 2;
        Vector2 min = villager.Min * Sprite.PixelsPerUnit - corner, max = villager.Max * Sprite.PixelsPerUnit - corner;
        // Rows run from the top down.
        File.WriteAllText(Path.Combine(folder, "villager"), $"{min.X} {Height - max.Y} {max.X} {Height - min.Y}");

        game.Drag("Clover", onto: "toadstool-seat");
        Save(Left, TakePhoto(game, straight: false));
        return 0;
    }

    /// <summary>Asks for a size and waits until the window has it, since the display takes its time.</summary>
    static void Resize(GameWindow window, (int Width, int Height) size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        for (int tries = 0; tries < 100 && (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) != size; tries++)
        {
            Thread.Sleep(20);
            window.PollInput();
        }
        window.Show(Runtime.Draw());
    }

    /// <param name="straight">Whether to tap where the camera is on the screen, rather than pan to it first.</param>
    static byte[] TakePhoto(Playthrough game, bool straight = true)
    {
        int before = game.Units("photo").Count;
        if (straight)
            game.Tap(game.ScreenPoint(game.Unit("camera").Root.Child("cam")));
        else
            game.Tap("camera");
        game.WaitUntil(() => game.Units("photo").Count > before, within: 1);
        return game.Units("photo")[^1].RequireLayer<Photo_CB>().CurCapture!.ReadPixels();
    }

    byte[] Read(string name)
    {
        byte[] pixels = File.ReadAllBytes(desk.Folder[name]);
        Assert.Equal(Width * Height * 4, pixels.Length);
        return pixels;
    }

    /// <summary>The share of pixels whose colours are nearly the same in both pictures.</summary>
    static double Matching(byte[] one, byte[] other) =>
        Enumerable.Range(0, Width * Height).Count(pixel => !Differs(one, other, pixel)) / (double)(Width * Height);

    /// <summary>The pixels whose colours differ clearly.</summary>
    static Vector2[] Changes(byte[] one, byte[] other) =>
        [.. Enumerable.Range(0, Width * Height).Where(pixel => Differs(one, other, pixel))
            .Select(pixel => new Vector2(pixel % Width + 0.5f, pixel / Width + 0.5f))];

    static bool Differs(byte[] one, byte[] other, int pixel) =>
        Enumerable.Range(pixel * 4, 3).Any(i => Math.Abs(one[i] - other[i]) > 24);
}
