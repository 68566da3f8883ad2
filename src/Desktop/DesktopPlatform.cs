using System.Diagnostics;
using Kivo.Window;

namespace Kivo.Desktop;

/// <summary>A desktop computer: one window, its speakers, and the loop that steps and draws the game in them.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    const string Title = "Kivo";
    const string IconName = "Icon";

    readonly Options options;
    readonly GameWindow window;
    readonly Speakers? speakers;
    int? exitCode;

    public DesktopPlatform(Options options, string contentPath)
    {
        (this.options, ContentPath) = (options, contentPath);
        window = new GameWindow(Title, options.Fullscreen ? WindowMode.Fullscreen : WindowMode.Windowed);
        speakers = Speakers.Open();
        try
        {
            Directory.CreateDirectory(DataPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"kivo: nothing will be saved, since {DataPath} cannot be made");
        }
    }

    public string ContentPath { get; }

    public string DataPath => options.DataPath;

    public string? DesktopPath =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory) is { Length: > 0 } folder ? folder : null;

    public SystemLanguage Language => options.Language;

    public bool IsPhone => false;

    public int Seed { get; } = Random.Shared.Next();

    public DateTimeOffset Now => DateTimeOffset.Now;

    public GraphicsDevice GraphicsDevice => window.GraphicsDevice;

    /// <summary>Runs the started engine until the game quits or the window is closed, and returns the exit code.</summary>
    public int Run()
    {
        if (Resources.Load<Texture>(IconName) is { } icon)
            window.SetIcon(icon);
        var clock = new StepClock();
        var watch = Stopwatch.StartNew();
        while (exitCode is null && !window.CloseRequested)
        {
            while (watch.Elapsed < clock.NextDue)
                Thread.Sleep(1);
            window.PollInput();
            for (int steps = clock.TakeSteps(watch.Elapsed); steps > 0 && exitCode is null; steps--)
                Runtime.Step();
            window.Show(Runtime.Draw());
        }
        return exitCode ?? Close();
    }

    public IVoice? StartVoice(AudioClip clip, in VoiceSettings settings) => speakers?.Play(clip, settings);

    public byte[] Capture(DrawList frame, Rect area) => window.Capture(frame, area);

    public Task<T> RunInBackground<T>(Func<T> work) => Task.Run(work);

    public bool OpenLink(Uri link) => LinkOpener.Open(link);

    public void Quit(int exitCode) => this.exitCode = exitCode;

    public bool AbsorbFault(Exception fault)
    {
        Console.Error.WriteLine(fault);
        return true;
    }

    public void Dispose()
    {
        speakers?.Dispose();
        window.Dispose();
    }

    // To the game, a closing window is one that loses the focus for good: it gets a last step in which to put things down.
    static int Close()
    {
        Runtime.SetFocus(false);
        Runtime.Step();
        return 0;
    }
}
