/*
 * Loads the presets, then the rooms with their units, and finds either by name for the code that
 * writes rows. Presets come first because a UnitSource merges them in while it is constructed. A
 * unit is kept in byId whether or not it has a room, and a room's unit is also in that room's
 * Units.
 */
namespace Kivo.Tools.Rooms;

/// <summary>Every room and unit of the content, so that each can be referred to by name before any row is written.</summary>
public sealed class UnitCatalogue
{
    readonly ContentBuild build;
    readonly Presets presets;
    readonly Dictionary<int, UnitSource> byId = [];

    internal UnitCatalogue(ContentBuild build)
    {
        this.build = build;
        presets = new Presets(build.Load("presets.yaml") ?? Yaml.Map([], new SourcePlace(build.Folder)));
        build.ForEach(build.LoadAll("rooms", "room.yaml"), settings =>
        {
            Drawing backdrop = build.Drawings.Get(Yaml.Of("backdrop", settings.Place), build.FolderOf(settings));
            var room = new RoomSource(settings, backdrop);
            Rooms.Add(room);
            build.ForEach(settings.All("units"), unit => Add(unit, room));
        });
    }

    public List<RoomSource> Rooms { get; } = [];

    public IEnumerable<UnitSource> All => byId.Values;

    public UnitSource Add(Yaml written, RoomSource? room = null)
    {
        var unit = new UnitSource(written, room, presets, build);
        // The id is claimed before the unit joins its room, so a refused duplicate ends up in
        // neither collection.
        if (!byId.TryAdd(unit.Id, unit))
            throw written.Error($"the id {unit.Id} is already taken at {byId[unit.Id].Settings.Place}");
        room?.Units.Add(unit);
        return unit;
    }

    public RoomSource Room(Yaml name) =>
        Rooms.Find(room => room.Name == name.Text) ?? throw name.Error($"there is no room '{name.Text}'");

    public UnitSource Get(Yaml name, RoomSource? room) => Find(name, room) ?? throw name.Error($"there is no unit '{name.Text}'");

    /// <summary>A unit of this room, of another ("kitchen/hatch") or of none, by its name; or any by its id.</summary>
    public UnitSource? Find(Yaml name, RoomSource? room)
    {
        // Digits are taken as an id whatever the room, so a unit named with a number cannot be
        // found by that name.
        if (int.TryParse(name.Text, out int id))
            return byId.GetValueOrDefault(id);
        if (name.Text.Split('/') is [var otherRoom, var unitName])
            return Find(Yaml.Of(unitName, name.Place), Room(Yaml.Of(otherRoom, name.Place)));
        // A name that the room lacks is tried again among units without a room, so 'hatch' asked
        // for in the kitchen can yield a roomless 'hatch'. Two matches in one step are an error.
        return All.Where(unit => unit.Room == room && unit.Name == name.Text).ToList() switch
        {
            [] => room is null ? null : Find(name, null),
            [var only] => only,
            _ => throw name.Error($"several units go by '{name.Text}'; give them names"),
        };
    }
}
