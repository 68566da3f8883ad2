using System.Reflection;

namespace Kivo.Engine;

/// <summary>The engine as its host drives it: start once, then step and draw.</summary>
public static class Runtime
{
    internal static readonly FrameBuilder Frames = new();
    static IPlatform? platform;

    internal static IPlatform Platform => platform ?? throw new InvalidOperationException("The engine has not been started.");

    /// <param name="host">The machine.</param>
    /// <param name="game">The assembly whose components templates may name.</param>
    public static void Start(IPlatform host, Assembly game)
    {
        platform = host;
        Rng.Seed(host.Seed);
        ComponentSchema.Register(game);
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public static void Step()
    {
        Time.FrameCount++;
        World.StartNewComponents();
        Input.Dispatch();
        World.Update();
        Routine.ResumeAll(endOfStep: false);
        Tween.AdvanceAll();
        ClipPlayer.AdvanceAll();
        World.LateUpdate();
        Gui.RunPass();
        Routine.ResumeAll(endOfStep: true);
        Scenes.LoadRequested();
        World.DestroyDoomed();
    }

    /// <summary>What the screen shows now. The list is reused by the next call.</summary>
    public static DrawList Draw() => Frames.Build();

    /// <summary>
    /// What the screen showed as this step began, by which a touch is judged: the frame drawn after the last step. A window
    /// takes in the pointer just before the first step after a frame. A host that did not draw then, having no screen, is
    /// shown the frame that it would have drawn.
    /// </summary>
    public static DrawList ShownFrame() => Frames.ShownAt >= Time.FrameCount - 1 ? Frames.Shown : Frames.Build();

    /// <summary>
    /// What the screen would show now if each clip that is part way through a finite play had played it out, as a figure that
    /// is getting up will stand; and, as if the screen were wider, what lies to either side of it, where the room scrolls.
    /// The list is reused by the next call.
    /// </summary>
    public static DrawList DrawSettled() => Frames.BuildSettled();

    /// <summary>
    /// What the screen would show of a node and all below it, where they are now, alone and off the screen too, and the camera
    /// that draws them; null if none does. The list is reused by the next call.
    /// </summary>
    public static (DrawList Drawing, Camera Camera)? DrawAlone(Node node) => Frames.Build(node);

    /// <summary>Has the platform draw an area of a frame into a new texture.</summary>
    internal static Texture Capture(DrawList frame, Rect area) =>
        new((int)area.Width, (int)area.Height, Platform.Capture(frame, area));

    /// <summary>Tells the game that its window gained or lost the focus. Losing it lifts every finger.</summary>
    public static void SetFocus(bool focused)
    {
        Application.HasFocus = focused;
        if (!focused)
            Input.LiftAll();
        World.NotifyFocus(focused);
    }
}
