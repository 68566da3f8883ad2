/*
 * Boots the game in a hidden window, brings it to the requested place and writes the rendered
 * picture to a file. Take chooses a method by the request's subject, and a subject that is no
 * fixed word is looked up as a room. Title shots take one screen with Grab, while map and room
 * shots go through Stitch, which moves the camera and joins many grabs. Expected failures end as
 * one line on standard error and exit code 1; other exceptions pass through.
 */
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;
using com.fernwick.apps.Save;
using Kivo.Tools.Harness;
using Kivo.Window;
using SkiaSharp;

namespace Kivo.Tools.Commands;

/// <summary>Plays the real game up to a place and saves what the real renderer draws there.</summary>
static class ShotCommand
{
    const float SettlingTime = 2;

    /// <summary>What a camera sees, in world units.</summary>
    static readonly Vector2 ViewSize = Screen.Size / Sprite.PixelsPerUnit;

    public static int Run(string contentFolder, string outputFolder, ShotRequest request, string pictureFile)
    {
        if (ContentCompiler.Compile(contentFolder, outputFolder).ReportFailure())
            return 1;
        try
        {
            using VirtualDisplay? display = VirtualDisplay.StartIfNone();
            // The window needs a display, and the game captures through the window, so they are
            // made in this order and disposed in reverse.
            using var window = new GameWindow("Kivo", WindowMode.Hidden);
            using var game = Playthrough.Boot(
                new() { Language = request.Language, ContentPath = outputFolder, Capture = window.Capture });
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

    /// <summary>Prints each room's id and name.</summary>
    public static int ListRooms(string contentFolder, string outputFolder)
    {
        if (ContentCompiler.Compile(contentFolder, outputFolder, out ContentBuild? build).ReportFailure() || build is null)
            return 1;
        foreach (RoomSource room in build.Units.Rooms.OrderBy(room => room.Id))
            Console.WriteLine($"{room.Id} {room.Name}");
        return 0;
    }

    static SKImage Take(Playthrough game, ShotRequest request) => request.Subject switch
    {
        "title" => TakeTitle(game),
        "map" => TakeMap(game, request.Full),
        "outfits" or "hats" => WardrobeShot.Take(game, hats: request.Subject == "hats"),
        _ => TakeRoom(game, request.Subject, request.Night),
    };

    static SKImage TakeTitle(Playthrough game)
    {
        // The start button tells that loading has reached the title; the wait after it lets the
        // screen settle.
        game.WaitUntil(() => game.IsShowing("btnStart"));
        game.Wait(SettlingTime);
        return Grab();
    }

    static SKImage TakeMap(Playthrough game, bool full)
    {
        game.StartFromTitle();
        game.Wait(SettlingTime);
        (Vector2 xRange, Vector2 yRange) = GameConfig.BigMapCamMoveRect;
        var area = new Rect(0, 0, xRange.Y, yRange.Y);
        // Unless the full size is asked for, the map shrinks to the height of one screen: a map
        // four views high gets the scale 0.25.
        return Stitch(BigmapManager.Instance.MapCamera, area, full ? 1 : ViewSize.Y / area.Height);
    }

    /// <param name="name">The room's id or name.</param>
    static SKImage TakeRoom(Playthrough game, string name, bool night)
    {
        game.WaitUntil(() => game.IsShowing("btnStart"));
        kivoSceneItem[] rooms = [.. DataManager.Instance.p_kivoScene.Dict.Values.OrderBy(row => row.id)];
        // The rows are sorted, so if several match, the lowest id wins. No match gives null, and
        // the exception then lists the valid choices.
        int room = rooms.FirstOrDefault(row => row.sceneName == name || row.id.ToString() == name)?.id
            ?? throw new PlaythroughException($"""
                there is no place '{name}'. It takes title, map, outfits, hats, or one of these rooms by id or name:
                {string.Join(Environment.NewLine, rooms.Select(row => $"  {row.id} {row.sceneName}"))}
                """);
        // Sent before the panel opens, so that the room is entered with the time of day already
        // chosen.
        EGameEvent.UPDATE_DAYTIME_STATE.Send(night ? PlayerData.Night : PlayerData.Day);
        Modules.Gui.ShowPanel(UIPanelID.KivoInteract, new UIKivoInteract.DKivoInteract(room));
        game.Wait(SettlingTime);
        Camera camera = KivoInteractManager.Instance.KivoCam;
        Vector2 reach = KivoInteractManager.Instance.CameraAdaptRealRange;
        Vector2 leftmost = new(reach.X, camera.Node.Position.Y), rightmost = new(reach.Y, camera.Node.Position.Y);
        // The reach limits the camera's centre, so half a view is added at each end. With a reach
        // from -3 to 5 and a view 10 wide, the picture spans -8 to 10.
        return Stitch(camera, Rect.Between(leftmost - ViewSize / 2, rightmost + ViewSize / 2), scale: 1);
    }

    /// <summary>Moves a camera over an area of the world from screenful to screenful, with the panels out of the way.</summary>
    public static SKImage Stitch(Camera camera, Rect area, float scale)
    {
        // Neither this nor the camera's position is put back at the end, so later drawing in the
        // same game starts from both changes.
        Modules.Gui.UICamera.Enabled = false;
        Vector2 size = Vector2.Round(area.Size * Sprite.PixelsPerUnit), scaled = Vector2.Round(size * scale);
        using var sheet = SKSurface.Create(new SKImageInfo((int)scaled.X, (int)scaled.Y));
        // The canvas does the scaling, so the loops below count in full-size pixels.
        sheet.Canvas.Scale(scale);
        for (int top = 0; top < size.Y; top += Screen.Height)
        {
            for (int left = 0; left < size.X; left += Screen.Width)
            {
                // Rows run down the sheet but world y runs up, so this finds the lower left corner
                // of the screenful. With an area 1000 pixels high and a screen of 400, the rows
                // start at 600, 200 and -200; what the last shows below the area falls off the
                // sheet.
                Vector2 corner = new Vector2(left, size.Y - top - Screen.Height) / Sprite.PixelsPerUnit;
                // A camera's position is the middle of its view, hence the half view on top of the
                // corner.
                camera.Node.Position = (area.Min + corner + ViewSize / 2).WithZ();
                using SKImage screenful = Grab();
                sheet.Canvas.DrawImage(screenful, left, top, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        return sheet.Snapshot();
    }

    static SKImage Grab()
    {
        var format = new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888);
        // The pixels are copied into the image, so it does not change when the next screenful is
        // drawn.
        return SKImage.FromPixelCopy(format, Screen.Capture(Screen.Bounds).ReadPixels());
    }
}
