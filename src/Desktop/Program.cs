/*
 * Reads the options, then prints the usage or plays the game, and returns the exit code; a
 * FatalException on the way becomes one line on the error stream and code 1.
 */
using com.fernwick.apps;
using com.fernwick.apps.DevTools;

namespace Kivo.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (!options.Help)
                return Play(options);
            Console.WriteLine(Options.Usage);
            return 0;
        }
        catch (FatalException fault)
        {
            Console.Error.WriteLine($"kivo: {fault.Message}");
            return 1;
        }
    }

    static int Play(Options options)
    {
        // Disposed on every way out, which closes the window and speakers.
        using var platform = new DesktopPlatform(options, ContentFolder.Locate());
        Runtime.Start(platform, typeof(KivoGame).Assembly);
        KivoGame.Boot();
        if (options.DeveloperScene)
            DeveloperScene.Load();
        return platform.Run();
    }
}
