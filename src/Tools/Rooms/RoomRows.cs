/*
 * Turns each room of the catalogue into a kivoSceneItem row, with a scene template made from its
 * backdrop. Authors measure in backdrop pixels, while the row holds world units around the room's
 * middle. UnitRows.Add has to run first, since it sets the holders by which StandsInRoom leaves
 * out units that rest on others.
 */
namespace Kivo.Tools.Rooms;

/// <summary>Writes each room's row.</summary>
static class RoomRows
{
    public static void Add(ContentBuild build) => build.ForEach(build.Units.Rooms, room =>
    {
        // Half of what the room has beyond the screen: 400 spare pixels give 200 to either side of
        // the middle, in world units.
        float reach = (room.Width - Screen.Width) / 2 / Sprite.PixelsPerUnit;
        var scene = new NodeData(room.Name, room.Settings.Place) { Children = { room.Backdrop.Root.Clone() } };
        // Puts the backdrop's centre at the origin, as ToWorld does for units; the shift is made
        // on the clone because units also use the backdrop.
        scene.Children[0].Transform = Matrix3x2.CreateTranslation(-room.Backdrop.ViewBox.Center);
        build.Tables.Add(new kivoSceneItem
        {
            id = room.Id,
            sceneName = room.Name,
            sceneType = (int)EKivoSceneType.Normal,
            scenePrefab = build.Assets.Template(room.Backdrop, scene, "@room"),
            sceneBgmId = build.Sounds.SoundId(room.Settings["music"]),
            firstEnterAudio = build.Sounds.VoiceId(room.Settings["welcome"]),
            camDefaultPos = References.Vector(room.ToWorld(new Vector2(room.Start, Screen.Height / 2))) + ";0",
            camRange = References.Vector(new Vector2(-reach, reach)),
            sceneUnits = [.. InBuildingOrder(room).Select(unit => unit.Id)],
            sceneDefaultRoles = [.. StandingPlaces(room, build)],
        }, room.Settings.Place);
    });

    /// <summary>
    /// False sorts before true, so units with builtFirst set to true lead; the sort is stable and
    /// keeps the written order otherwise.
    /// </summary>
    static IEnumerable<UnitSource> InBuildingOrder(RoomSource room) =>
        room.Units.Where(unit => unit.StandsInRoom).OrderBy(unit => unit.Find("builtFirst")?.Bool != true);

    static IEnumerable<string> StandingPlaces(RoomSource room, ContentBuild build) =>
        room.Settings.Find("cast")?.Entries.Select(entry => StandingPlace(entry.Key, entry.Value, room, build)) ?? [];

    static string StandingPlace(string villager, Yaml at, RoomSource room, ContentBuild build)
    {
        int unitId = build.Units.Get(Yaml.Of(villager, at.Place), null).Id;
        string place = References.Vector(room.Floor.ToHoldArea(at.Pair));
        return $"{unitId}|{room.Floor.Id}|{HoldArea.Polygon}|{place};0|{(int)ERoleStoreType.Holder}";
    }
}
