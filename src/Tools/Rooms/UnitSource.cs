namespace Kivo.Tools.Rooms;

/// <summary>A unit as its author wrote it, with its presets filled in.</summary>
public sealed class UnitSource
{
    static readonly string[] Keys =
    [
        "id", "name", "art", "is", "at", "on", "slot", "area", "to", "arrive", "scale", "turn", "depth", "builtFirst",
        "touch", "view", "asset", "hides", "wears", "layers", .. LayerFamily.All.Select(family => family.Key),
    ];

    internal UnitSource(Yaml written, RoomSource? room, Presets presets, ContentBuild build)
    {
        (Room, Folder) = (room, build.FolderOf(written));
        Settings = presets.Apply(written, PresetNames).Only(Keys);
        Id = Settings["id"].Int;
        Drawing = Find("art") is { } art ? build.Drawings.Get(art, Folder) : null;
        Name = Find("name")?.Text ?? Path.GetFileName(Drawing?.Path) ?? throw written.Error("a unit without art needs a name");
        Template = UnitTemplate.Build(this);
    }

    public int Id { get; }

    public string Name { get; }

    public Yaml Settings { get; }

    /// <summary>Null for a villager or what they wear.</summary>
    public RoomSource? Room { get; }

    /// <summary>Where its pictures are looked for first.</summary>
    public string Folder { get; }

    public Drawing? Drawing { get; }

    /// <summary>Its drawing's nodes, and those that its behaviours need besides.</summary>
    public NodeData Template { get; }

    /// <summary>Its presets, and theirs.</summary>
    public HashSet<string> PresetNames { get; } = [];

    /// <summary>What holds it at first.</summary>
    public UnitSource? Holder { get; internal set; }

    /// <summary>Whether the room itself builds it. Other units are built by their holder, or while the game runs.</summary>
    public bool StandsInRoom => Room is not null && Holder is null && (Find("at") ?? Find("area")) is not null;

    /// <summary>In the pixels of the backdrop, y down.</summary>
    public Vector2 At => Find("at")?.Pair ?? Find("area")?.Rect.Center ?? Vector2.Zero;

    /// <summary>A setting; null if it is missing or "none".</summary>
    public Yaml? Find(string key) =>
        Settings.Find(key) is { } value && value is not { IsText: true, Text: "none" } ? value : null;

    /// <summary>Whether its holder takes things anywhere in an area, and not only at a point.</summary>
    public bool HoldsInArea => Find("holder")?.All("areas").Any(area => area.Text == HoldNodes.Polygon) == true;

    /// <summary>A point of the backdrop as seen from the node under which this unit holds things, in world units.</summary>
    public Vector2 ToHoldArea(Vector2 at)
    {
        string path = HoldNodes.PathIn(Template, HoldNodes.Polygon);
        Matrix3x2.Invert(Template.Subtree().First(found => found.Path == path).ToHere, out Matrix3x2 toArea);
        return Vector2.Transform((at - At) * new Vector2(1, -1), toArea) / Sprite.PixelsPerUnit;
    }
}
