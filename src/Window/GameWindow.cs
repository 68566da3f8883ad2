namespace Kivo.Window;

/// <summary>The native window: it shows frames letterboxed and tells the engine of the pointer, the keys and the focus.</summary>
public sealed class GameWindow : IDisposable
{
    const int FirstWidth = 1280, FirstHeight = 720;
    const int LeastWidth = 320, LeastHeight = 180;

    static readonly (Key Key, KeyboardKey Code)[] Keys =
        [(Key.W, KeyboardKey.W), (Key.A, KeyboardKey.A), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D)];

    readonly Painter painter;
    readonly Mouse mouse = new();
    bool focused = true;

    /// <summary>Ends the program with one line of explanation if there is no display to open it on.</summary>
    public GameWindow(string title, WindowMode mode)
    {
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint
            | (mode == WindowMode.Hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow));
        GraphicsDevice = WindowStart.Open(FirstWidth, FirstHeight, title);
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (mode == WindowMode.Fullscreen)
            Raylib.ToggleBorderlessWindowed();
        painter = new Painter();
    }

    public GraphicsDevice GraphicsDevice { get; }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>F11 goes in and out of it, and Escape out.</summary>
    static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls => painter.DrawCalls;

    public unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.ReadPixels())
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    /// <summary>Reports to the engine what the player has done since the last call.</summary>
    public void PollInput()
    {
        Mouse.BeforePoll();
        Raylib.PollInputEvents();
        if (focused != Raylib.IsWindowFocused())
            Runtime.SetFocus(focused = !focused);
        mouse.Report(new Letterbox(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            if (key == (int)KeyboardKey.F11 || (key == (int)KeyboardKey.Escape && IsFullscreen))
                Raylib.ToggleBorderlessWindowed();
            if (key == (int)KeyboardKey.Escape)
                Input.ReportBack();
            else if (key is (int)KeyboardKey.Backspace or (int)KeyboardKey.Enter)
                Input.ReportTyped(key == (int)KeyboardKey.Enter ? Input.Enter : Input.Backspace);
        }
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            Input.ReportTyped((char)character);
        foreach ((Key key, KeyboardKey code) in Keys)
            Input.ReportKey(key, Raylib.IsKeyDown(code));
    }

    public void Show(DrawList frame)
    {
        if (Raylib.IsWindowMinimized())
            return;
        var box = new Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        painter.Paint(frame, new Surface(Screen.Bounds, box.Picture), clear: box.HasBars || !frame.IsCovered);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws an area of a frame off screen at one pixel per screen unit, and returns RGBA rows, top first.</summary>
    public byte[] Capture(DrawList frame, Rect area)
    {
        using var target = new OffscreenTarget((int)area.Width, (int)area.Height);
        painter.Paint(frame, new Surface(area, new Rect(Vector2.Zero, area.Size)), clear: true);
        return target.ReadPixels();
    }

    // Everything on the graphics card goes with the window's context.
    public void Dispose() => Raylib.CloseWindow();
}
