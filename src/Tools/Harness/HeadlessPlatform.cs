namespace Kivo.Tools.Harness;

/// <summary>
/// A machine with no screen or speakers, on which a run replays exactly: its clock is the engine's, background work is done
/// at once, and no fault is forgiven. It records what the game asks of it.
/// </summary>
public sealed class HeadlessPlatform(PlaythroughOptions options) : IPlatform, IDisposable
{
    readonly Lazy<TempFolder> scratch = new();

    public string ContentPath => field ??= options.ContentPath ?? ContentFolder.Locate();

    public string DataPath => options.DataPath ?? scratch.Value.Path;

    public string? DesktopPath { get; set; }

    public SystemLanguage Language => options.Language;

    public bool IsPhone => options.Phone;

    public int Seed => options.Seed;

    public DateTimeOffset Now =>
        options.StartTime + ClockShift + TimeSpan.FromSeconds((double)Time.FrameCount / Time.StepsPerSecond);

    /// <summary>Moves the wall clock without any steps passing.</summary>
    public TimeSpan ClockShift { get; set; }

    public GraphicsDevice GraphicsDevice { get; } = new("none", "none", "none");

    /// <summary>Every sound started, oldest first.</summary>
    public List<RecordedVoice> Voices { get; } = [];

    public List<Uri> LinksOpened { get; } = [];

    /// <summary>Null until the game quits.</summary>
    public int? ExitCode { get; private set; }

    public IVoice StartVoice(AudioClip clip, in VoiceSettings settings)
    {
        Voices.Add(new RecordedVoice(clip, settings));
        return Voices[^1];
    }

    public byte[] Capture(DrawList frame, Rect area) =>
        options.Capture?.Invoke(frame, area) ?? [.. Enumerable.Repeat(byte.MaxValue, (int)area.Width * (int)area.Height * 4)];

    public Task<T> RunInBackground<T>(Func<T> work) => Task.FromResult(work());

    public bool OpenLink(Uri link)
    {
        LinksOpened.Add(link);
        return true;
    }

    public void Quit(int exitCode) => ExitCode = exitCode;

    public bool AbsorbFault(Exception fault) => false;

    public void Dispose()
    {
        if (scratch.IsValueCreated)
            scratch.Value.Dispose();
    }
}
