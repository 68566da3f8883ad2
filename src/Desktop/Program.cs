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
        using var platform = new DesktopPlatform(options, ContentFolder.Locate());
        var game = System.Reflection.Assembly.Load("Kivo.Game");
        Runtime.Start(platform, game);
        game.GetType("com.fernwick.apps.KivoGame")!.GetMethod("Boot")!.CreateDelegate<Action>()();
        return platform.Run();
    }
}
