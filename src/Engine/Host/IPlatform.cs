namespace Kivo.Engine;

/// <summary>Everything the engine needs from the machine it runs on.</summary>
public interface IPlatform
{
    /// <summary>The folder of compiled content.</summary>
    string ContentPath { get; }

    /// <summary>The folder for the player's own files.</summary>
    string DataPath { get; }

    /// <summary>The user's desktop folder; null where there is none.</summary>
    string? DesktopPath { get; }

    SystemLanguage Language { get; }

    /// <summary>Whether this is a phone or tablet, where the back key leaves the application.</summary>
    bool IsPhone { get; }

    int Seed { get; }

    DateTimeOffset Now { get; }

    GraphicsDevice GraphicsDevice { get; }

    /// <summary>Starts a sound; null where there is nothing to hear it on.</summary>
    IVoice? StartVoice(AudioClip clip, in VoiceSettings settings);

    /// <summary>Draws an area of a frame at one pixel per screen unit and returns RGBA rows, top first.</summary>
    byte[] Capture(DrawList frame, Rect area);

    Task<T> RunInBackground<T>(Func<T> work);

    bool OpenLink(Uri link);

    void Quit(int exitCode);

    /// <summary>Hears of an exception in a callback. True lets the step go on; false lets the exception fly.</summary>
    bool AbsorbFault(Exception fault);
}
