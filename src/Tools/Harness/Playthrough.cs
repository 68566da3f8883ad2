using System.Runtime.CompilerServices;
using com.fernwick.apps;

namespace Kivo.Tools.Harness;

/// <summary>
/// The real game, stepped by a script. The game keeps its state in statics, so there can be only one playthrough in a process
/// or load context.
/// </summary>
public sealed partial class Playthrough : IDisposable
{
    static bool started;

    Playthrough(PlaythroughOptions? options)
    {
        if (started)
            throw new PlaythroughException("The game has already run here. Each playthrough needs a load context of its own.");
        started = true;
        Platform = new HeadlessPlatform(options ?? new PlaythroughOptions());
        Runtime.Start(Platform, typeof(KivoGame).Assembly);
    }

    /// <summary>Raised after every step, for whoever wants to draw or watch the run.</summary>
    public event Action? Stepped;

    public HeadlessPlatform Platform { get; }

    /// <summary>The names of all clips started, oldest first.</summary>
    public IEnumerable<string> ClipsPlayed => Platform.Voices.Select(voice => voice.Clip.Name);

    /// <summary>The names of the clips that can be heard now.</summary>
    public IEnumerable<string> ClipsAudible => Platform.Voices.Where(voice => voice.IsAudible).Select(voice => voice.Clip.Name);

    /// <summary>The engine with nothing in its world.</summary>
    public static Playthrough Empty(PlaythroughOptions? options = null) => new(options);

    /// <summary>The game as it is launched, before its first step.</summary>
    public static Playthrough Boot(PlaythroughOptions? options = null)
    {
        var game = new Playthrough(options);
        KivoGame.Boot();
        return game;
    }

    public void Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Runtime.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Time.StepsIn(seconds));

    /// <summary>Steps until something holds, and fails if it does not within so many seconds of game time.</summary>
    public void WaitUntil(Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = Time.StepsIn(within); !condition(); left--)
        {
            if (left == 0)
                throw new PlaythroughException($"Waited {within} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Also closes the bundles, whose files a test host would otherwise keep open by the thousand.</summary>
    public void Dispose()
    {
        AssetBundle.UnloadAllAssetBundles();
        Platform.Dispose();
    }
}
