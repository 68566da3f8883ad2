using Kivo.Tools.Harness;
using Kivo.Window;
using SkiaSharp;

namespace Kivo.Tools.Commands;

/// <summary>Plays the real game up to a place and saves what the real renderer draws there.</summary>
static class ShotCommand
{
    public static int Run(string contentFolder, string outputFolder, ShotRequest request, string pictureFile)
    {
        if (ContentCompiler.Compile(contentFolder, outputFolder) is { Succeeded: false } failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        try
        {
            using VirtualDisplay? display = VirtualDisplay.StartIfNone();
            using var window = new GameWindow("Kivo", WindowMode.Hidden);
            using var game = Playthrough.Boot(new() { Language = request.Language, ContentPath = outputFolder, Capture = window.Capture });
            using SKImage picture = Take(game, request);
            File.WriteAllBytes(pictureFile, picture.Encode().ToArray());
            return 0;
        }
        catch (Exception e) when (e is FatalException or PlaythroughException or MissingContentException or IOException)
        {
            Console.Error.WriteLine($"shot: {e.Message}");
            return 1;
        }
    }

    static SKImage Take(Playthrough game, ShotRequest request)
    {
        if (request.Subject != "title")
            throw new PlaythroughException($"there is no place '{request.Subject}'");
        game.Wait(seconds: 10);
        return Grab();
    }

    static SKImage Grab() =>
        SKImage.FromPixelCopy(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888), Screen.Capture(Screen.Bounds).ReadPixels());
}
