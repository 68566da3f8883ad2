using System.Diagnostics;
using com.fernwick.apps;
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Events;
using com.fernwick.apps.Panels;
using Kivo.Tools.Harness;
using Kivo.Window;

namespace Kivo.Tools.Commands;

/// <summary>
/// Opens the real window on the map or in a room and leaves it to the real mouse, printing on standard output who leaves and
/// enters the role bar and where they end up, each line of a talk, each press and release and what a press lifts in a room, so
/// that a script working the mouse can count what happened. It can be made to sleep after every frame, as a busy machine would.
/// </summary>
sealed class TryCommand(Playthrough game, GameWindow window, TimeSpan busy)
{
    /// <summary>Window pixels to a screen pixel, while the window keeps its first size of 1280 x 720.</summary>
    const float WindowScale = 1280f / Screen.Width;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    public static int Run(string outputFolder, string subject, TimeSpan busy)
    {
        using var window = new GameWindow("Kivo", WindowMode.Windowed);
        using var game = Playthrough.Boot(new PlaythroughOptions { ContentPath = outputFolder });
        game.StartFromTitle();
        if (subject == "talk")
            MeetAVillager(game);
        else if (subject != "map")
            game.Open((Room)int.Parse(subject, System.Globalization.CultureInfo.InvariantCulture));
        new TryCommand(game, window, busy).Play();
        return 0;
    }

    /// <summary>Puts the player a little below a villager, who is met by walking up.</summary>
    static void MeetAVillager(Playthrough game)
    {
        MapEntityNPC villager = BigmapManager.Instance.MapNpc.Values.First();
        WBEGameEvent.RESET_BIGMAP_ROLE_HOUSE_POS.Send(villager.NodeRoot.Position - 2.5f * Vector3.UnitY);
        game.Step();
    }

    void Play()
    {
        string[] bar = [.. Bar()];
        Dictionary<string, string?> places = [];
        string? line = null, lifted = null;
        int dumped = 0;
        Vector3 walked = default;
        string thinned = "";
        UIPanelID? shown = null;
        bool pressed = false;
        Gestures.TouchStart += touch => Console.WriteLine($"down {touch.Position.X:0} {touch.Position.Y:0}");
        Console.WriteLine("ready");
        var watch = Stopwatch.StartNew();
        TimeSpan due = watch.Elapsed;
        while (!window.CloseRequested)
        {
            while (watch.Elapsed < due)
                Thread.Sleep(1);
            window.PollInput();
            for (int steps = 0; steps < 5 && due <= watch.Elapsed; steps++, due += Step)
                game.Step();
            if (due <= watch.Elapsed)
                due = watch.Elapsed;
            window.Show(Runtime.Draw());
            if (Input.IsDown(0) != pressed)
            {
                pressed = !pressed;
                Vector2 at = new Vector2(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y) * WindowScale;
                Console.WriteLine($"{(pressed ? "press" : "release")} {at.X:0} {at.Y:0}");
            }
            if (Carried() != lifted)
            {
                lifted = Carried();
                Console.WriteLine($"lift {lifted ?? "-"}");
            }
            string[] now = [.. Bar()];
            foreach ((string villager, string moved) in bar.Except(now).Select(v => (v, "out")).Concat(now.Except(bar).Select(v => (v, "in"))))
            {
                Console.WriteLine($"{moved} {villager}");
                places[villager] = null;
            }
            bar = now;
            foreach (string villager in places.Keys.Except(bar).ToList())
            {
                if (game.Units(villager).FirstOrDefault()?.Container()?.KivoUnitCfg.unitName is { } place && place != places[villager])
                    Console.WriteLine($"place {villager} {places[villager] = place}");
            }
            if (Time.FrameCount / 30 != dumped)
            {
                dumped = Time.FrameCount / 30;
                if (Modules.Gui.GetExistedPanel(UIPanelID.KivoInteract) is UIKivoInteract { AcceptsRoles: true } panel)
                    Console.WriteLine($"cells {string.Join(" | ", panel.AllRoles.Select(Parts))}");
            }
            if (Modules.Gui.CurShowPanelID != shown)
                Console.WriteLine($"panel {shown = Modules.Gui.CurShowPanelID}");
            Walked(ref walked, ref thinned);
            string? said = Talk();
            if (said != line && said is not null)
                Console.WriteLine($"line {said}");
            line = said;
            // A machine that has other work to do.
            Thread.Sleep(busy);
        }
    }

    /// <summary>Where the player stands on the map whenever he has moved, and which pictures are thinned around him.</summary>
    static void Walked(ref Vector3 walked, ref string thinned)
    {
        if (Modules.Gui.CurShowPanelID != UIPanelID.Bigmap || BigmapManager.Instance.Player is not { } player)
            return;
        if (Time.FrameCount % 6 != 0)
            return;
        if (player.NodeRoot.Position != walked)
        {
            walked = player.NodeRoot.Position;
            Console.WriteLine($"at {walked.X:0.00} {walked.Y:0.00}");
        }
        string now = string.Join(" ", World.FindAll<MapSeeThrough>().Where(see => see.Hiding).Select(see => see.Node.Name));
        if (now != thinned)
            Console.WriteLine($"thin {((thinned = now) is "" ? "-" : now)}");
    }

    /// <summary>A villager in the bar and the middles of the parts of their drawing, in the pixels of a window of its first size.</summary>
    string Parts(KivoRoleItem cell)
    {
        Camera camera = Modules.Gui.UICamera;
        IEnumerable<Vector2> middles = cell.RoleInstance.Root.GetComponentsInChildren<SpriteRenderer>()
            .Where(part => part.Enabled && part.Sprite is not null && !part.Node.IsFlat)
            .Select(part => camera.WorldToScreenPoint(part.Bounds.Center.WithZ()))
            .Where(Screen.Bounds.Contains)
            .Select(point => new Vector2(point.X, Screen.Height - point.Y) * WindowScale);
        return $"{cell.RoleInstance.KivoUnitCfg.unitName}:{string.Join(";", middles.Select(p => $"{p.X:0},{p.Y:0}"))}";
    }

    /// <summary>The name of what the finger carries in the room on show, if anything.</summary>
    static string? Carried() => Modules.Gui.CurShowPanelID == UIPanelID.KivoInteract
        ? KivoInteractManager.Instance.ShownScene.SceneUnitDict.Values
            .FirstOrDefault(unit => unit.Layer<KivoDraggerDecorator>() is { IsCarried: true })?.KivoUnitCfg.unitName
        : null;

    IEnumerable<string> Bar() =>
        Modules.Gui.GetExistedPanel(UIPanelID.KivoInteract) is UIKivoInteract ? game.InRoleBar : [];

    string? Talk() => Modules.Gui.CurShowPanelID == UIPanelID.Dialogue
        ? string.Join(" | ", new[] { "l/txt", "r/txt" }.Where(game.IsShowing).Select(path => game.Find(path).Require<Text>().Value))
        : null;
}
