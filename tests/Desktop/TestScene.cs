/*
 * Serves as the program under test for WindowTests, which runs it in a process of its own. Run
 * starts the platform and the runtime, adds the camera node with this component and hands control
 * to the platform's loop. Start then builds the scene, canvas and sound, and Update announces that
 * it is ready and waits for the back key. The printed lines are what the tests read, so their
 * wording and order matter.
 */
using Kivo.Desktop;

namespace Kivo.Tests.Desktop;

/// <summary>
/// The fixture's scene on the real desktop platform. It prints what it hears, loops a tone, and on the back key saves a capture
/// and quits.
/// </summary>
public sealed class TestScene : Component
{
    /// <summary>
    /// Raw pixels with no header, four bytes each, red first.
    /// </summary>
    public const string CaptureFile = "capture.rgba";

    public static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "Desktop", "Fixture");

    /// <summary>The top left quarter of the screen.</summary>
    public static readonly Rect CapturedArea = new(0, 540, 960, 540);

    public static int Run(string contentPath, string[] options)
    {
        using var platform = new DesktopPlatform(Options.Parse(options), contentPath);
        Runtime.Start(platform, typeof(TestScene).Assembly);
        new Node("camera").AddComponent<TestScene>();
        return platform.Run();
    }

    protected override void Start()
    {
        Gestures.AddCamera(Node.AddComponent<Camera>());
        Gestures.TouchStart += Print("down");
        Gestures.DragStart += Print("take");
        Gestures.DragEnd += Print("drop");
        Gestures.TouchUp += Print("up");

        Node scene = Spawn("Scene", null);
        // Half of 1920 by 1080 at 100 pixels to the unit, which puts the scene's origin in the top
        // left corner, where the tests count from.
        scene.LocalPosition = new Vector3(-9.6f, 5.4f, 0);
        Material cloth = scene.Require<Renderer>("cloth").Material;
        cloth.SetTexture("_MaskTex", Resources.Load<Texture>("Stripes"));
        cloth.SetFloat("_MaskTileOffset", 2);
        // Half-faded blue over white is the 0x8080FF that the tests look for.
        scene.Require<Armature>("figure").Material.SetColor("_Color", Color.White.WithAlpha(0.5f));

        var canvas = new RectNode("canvas", Node);
        canvas.AddComponent<Canvas>().SortingOrder = 10;
        canvas.AddComponent<CanvasScaler>();
        Spawn("Panel", canvas);

        // The tone lasts a quarter of a second, so a second of listening covers several joins of
        // the loop.
        var tone = new AudioClip("tone", 0.25f, () => File.ReadAllBytes(Path.Combine(Fixture, "tone.ogg")));
        Node.Add(new AudioSource { Clip = tone, Loop = true, Pitch = 2, Volume = 0.5f }).Play();
    }

    protected override void Update()
    {
        // True in a single frame, so the word is printed once, after the scene has had time to
        // settle.
        if (Time.FrameCount == Time.StepsPerSecond)
            Console.WriteLine("ready");
        if (!Input.BackPressed)
            return;
        // The capture is written before quitting, so it is complete once the process has ended.
        File.WriteAllBytes(Path.Combine(Application.PersistentDataPath, CaptureFile), Screen.Capture(CapturedArea).ReadPixels());
        Application.Quit();
    }

    static Node Spawn(string name, Node? parent) => Resources.Require<Node>(name).Instantiate(parent);

    /// <summary>
    /// With nothing picked the name is empty, which leaves two spaces in the line. Positions are
    /// rounded to whole pixels, y up.
    /// </summary>
    static Action<Gesture> Print(string moment) =>
        gesture => Console.WriteLine($"{moment} {gesture.PickedObject?.Name} {gesture.Position.X:0} {gesture.Position.Y:0}");
}
