using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using Kivo.Tools.Harness;
using Kivo.Window;
using SkiaSharp;

namespace Kivo.Tools.Commands;

/// <summary>Plays the real game up to a place and saves what the real renderer draws there.</summary>
static class ShotCommand
{
    const float MapScale = 0.5f;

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
        if (request.Subject == "map")
            return TakeMap(game, request.Full ? 1 : MapScale);
        if (request.Subject != "title")
            throw new PlaythroughException($"there is no place '{request.Subject}'");
        game.Wait(seconds: 10);
        return Grab();
    }

    /// <summary>Moves the map's camera from screenful to screenful, with the panels out of the way.</summary>
    static SKImage TakeMap(Playthrough game, float scale)
    {
        game.StartFromTitle();
        game.Wait(seconds: 1);
        Modules.Gui.UICamera.Enabled = false;
        (Vector2 xRange, Vector2 yRange) = GameConfig.BigMapCamMoveRect;
        Vector2 size = new Vector2(xRange.Y, yRange.Y) * Sprite.PixelsPerUnit;
        using var sheet = SKSurface.Create(new SKImageInfo((int)(size.X * scale), (int)(size.Y * scale)));
        sheet.Canvas.Scale(scale);
        for (int top = 0; top < size.Y; top += Screen.Height)
        {
            for (int left = 0; left < size.X; left += Screen.Width)
            {
                Vector2 centre = new Vector2(left, size.Y - top - Screen.Height) + Screen.Size / 2;
                BigmapManager.Instance.MapCamera.Node.Position = (centre / Sprite.PixelsPerUnit).WithZ();
                using SKImage screenful = Grab();
                sheet.Canvas.DrawImage(screenful, left, top, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
        return sheet.Snapshot();
    }

    static SKImage Grab() =>
        SKImage.FromPixelCopy(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888), Screen.Capture(Screen.Bounds).ReadPixels());
}
