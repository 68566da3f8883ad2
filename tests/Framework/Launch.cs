using com.fernwick.apps;

namespace Kivo.Tests.Framework;

/// <summary>The beginning of every run.</summary>
public static class Launch
{
    /// <summary>Plays on until the title screen is up and the bundles and the profile are in.</summary>
    public static Playthrough ToTitle(this Playthrough game)
    {
        game.WaitUntil(() => Scenes.Current == MainScene.Name && Modules.Assets.ifAssetBundleLoaded);
        return game;
    }

    public static Playthrough Title(string? dataPath = null) => Playthrough.Boot(new() { DataPath = dataPath }).ToTitle();

    /// <summary>Collects what is written to standard error by this test alone.</summary>
    public static StringWriter CatchErrors()
    {
        var errors = new StringWriter();
        Faults.Output = errors;
        return errors;
    }
}
