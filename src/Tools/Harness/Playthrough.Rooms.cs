using com.fernwick.apps;
using com.fernwick.apps.Config;
using com.fernwick.apps.Events;
using com.fernwick.apps.KivoInteract;
using com.fernwick.apps.Panels;

namespace Kivo.Tools.Harness;

// Getting into and out of rooms, and finding what is in them. A unit goes by its name in the content; a villager by theirs.
public sealed partial class Playthrough
{
    /// <summary>The ids of all sounds started, oldest first.</summary>
    public IEnumerable<int> SoundsPlayed => ClipsPlayed.SelectMany(SoundIdsOf);

    /// <summary>The ids of the sounds that can be heard now.</summary>
    public IEnumerable<int> SoundsAudible => ClipsAudible.SelectMany(SoundIdsOf);

    /// <summary>The room that the child is in; null on the map and behind a loading screen.</summary>
    public Room? CurrentRoom => Manager.IsVisiting(Manager.CurScene) ? (Room)Manager.ShownScene.KivoSceneCfg.id : null;

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    /// <summary>The game in a room, opened straight from the map's starting place. The back button leads to the map.</summary>
    public static Playthrough InRoom(Room room, PlaythroughOptions? options = null)
    {
        Playthrough game = OnMap(options);
        game.Open(room);
        return game;
    }

    /// <summary>Opens a room from the map or from any other, without the walk and the loading screen.</summary>
    public void Open(Room room)
    {
        JumpTo(room);
        AwaitRoom(room);
    }

    /// <summary>The same, with no step passing.</summary>
    public void JumpTo(Room room)
    {
        if (Manager.curSceneShowState)
        {
            EGameEvent.RESET_CURRENT_SCENE_STATE.Send(Manager.CurScene);
            Manager.ChangeToScene((int)room);
            return;
        }
        WBEGameEvent.SUSPEND_BIGMAP.Send();
        WBEGameEvent.CLEAR_ALL_NPC.Send();
        WBEGameEvent.STOP_PLAYER_INPUT.Send();
        Modules.Gui.ShowPanel(UIPanelID.KivoInteract, new UIKivoInteract.DKivoInteract((int)room));
    }

    /// <summary>Waits until a room is on show with nothing over it, declining the rate prompt if it comes.</summary>
    public void AwaitRoom(Room room)
    {
        WaitUntil(() => CurrentRoom == room && Modules.Gui.CurShowPanelID != UIPanelID.Loading, what: $"the {room}");
        Step();
        if (IsShowing("Alert"))
            TapPanel("Alert/cancel");
    }

    /// <summary>Taps the door to another room of the house, and waits for that.</summary>
    public void GoTo(Room room)
    {
        Tap(DoorTo(room));
        AwaitRoom(room);
    }

    public IKivoUnit DoorTo(Room room) => Manager.ShownScene.SceneUnitDict.Values
        .FirstOrDefault(unit => unit.Layer<KivoHolderScenePortal>()?.TransmitSceneID == (int)room)
        ?? throw new PlaythroughException($"No door leads from here to the {room}.");

    /// <summary>Presses the back button until the child is on the map again.</summary>
    public void LeaveHouse()
    {
        while (Manager.curSceneShowState)
        {
            TapPanel("btn_back");
            WaitUntil(() => Modules.Gui.CurShowPanelID == UIPanelID.Loading);
            WaitUntil(() => Modules.Gui.CurShowPanelID != UIPanelID.Loading);
            if (CurrentRoom is { } room)
                AwaitRoom(room);
        }
    }

    /// <summary>The unit of a name in the room on show; of several, the oldest that can be seen.</summary>
    public IKivoUnit Unit(string name) => Named(name)[0];

    /// <summary>All units of a name in the room on show, which may be none.</summary>
    public List<IKivoUnit> Units(string name) => AllNamed(name);

    /// <summary>The name of the holder or surface that a unit is on.</summary>
    public string? PlaceOf(string name) => Unit(name).Container()?.KivoUnitCfg.unitName;

    /// <summary>A villager in the room, with what they wear and hold.</summary>
    public KivoHolderRoleNew Villager(string name) => Unit(name).RequireLayer<KivoHolderRoleNew>();

    public RoleBody BodyOf(string villager) =>
        Villager(villager).LiveBody ?? throw new PlaythroughException($"'{villager}' is a mannequin.");

    internal static List<IKivoUnit> Named(string name) =>
        AllNamed(name) is [_, ..] units ? units : throw new PlaythroughException($"There is no '{name}' in this room.");

    static List<IKivoUnit> AllNamed(string name) =>
        [.. Manager.ShownScene.SceneUnitDict.Values.Where(unit => IsCalled(unit, name))
            .OrderBy(unit => !unit.Root.ActiveInHierarchy || unit.Root.IsFlat)];

    static bool IsCalled(IKivoUnit unit, string name) =>
        name.Equals(unit.KivoUnitCfg.unitName, StringComparison.OrdinalIgnoreCase);

    static IEnumerable<int> SoundIdsOf(string clip) => DataManager.Instance.p_kivoAudio.Dict.Values
        .Where(row => AssetBundle.WithoutExtension(row.audioPath.Split('|')[^1]) == clip).Select(row => row.id);
}
