using com.fernwick.apps.DevTools;

namespace Kivo.Tests.DevTools;

static class Workbench
{
    /// <summary>The developer scene, with its tools laid out and started.</summary>
    public static Playthrough Open(PlaythroughOptions? options = null)
    {
        var game = Playthrough.Boot(options);
        DeveloperScene.Load();
        game.WaitUntil(() => game.IsShowing("dialogue1"));
        game.Step(5);
        return game;
    }
}
