/*
 * Works in two passes over the units: the first resolves what each rests on, the second writes its
 * behaviours, asset and unit row. They cannot be merged, because a unit's layers depend on its
 * Holder. LayersOf decides which behaviours there are and in what order, LayerRows writes them,
 * and AssetOf supplies the id of the look.
 */
namespace Kivo.Tools.Rooms;

/// <summary>Writes every unit's row, with those of its look and its behaviours.</summary>
static class UnitRows
{
    /// <summary>
    /// Id of the one result row that behaviours point to; it is added ahead of the units that refer
    /// to it.
    /// </summary>
    const int NothingResult = 10100;

    public static void Add(ContentBuild build)
    {
        var nothing = new kivoDefaultBResultItem { id = NothingResult, bResultDesc = "nothing" };
        build.Tables.Add(nothing, new SourcePlace(build.Folder));
        build.ForEach(build.Units.All, unit => unit.Holder = HolderOf(unit, build));
        build.ForEach(build.Units.All, unit => Add(unit, build));
    }

    /// <summary>
    /// Gives null for a unit without 'on', and refuses a holder that has no 'holder' setting of its
    /// own.
    /// </summary>
    static UnitSource? HolderOf(UnitSource unit, ContentBuild build)
    {
        if (unit.Find("on") is not { } name)
            return null;
        UnitSource holder = build.Units.Get(name, unit.Room);
        // Climbs from the new holder through the holders already set. If A already rests on B,
        // putting B on A climbs from A to B, meets the unit itself and throws; without this the
        // chain would have no end.
        for (UnitSource? above = holder; above is not null; above = above.Holder)
        {
            if (above == unit)
                throw name.Error("a unit cannot rest on itself");
        }
        return holder.Find("holder") is null ? throw name.Error($"'{name.Text}' holds nothing") : holder;
    }

    /// <summary>
    /// The behaviours are written first, since the unit's row lists their ids, with one result
    /// beside each so that both lists have the same length. The turn is negated because authors
    /// work with y down and the world has y up: 30 becomes '0;0;-30'. Sort order counts by depth
    /// first and by place in the room's list second, so depths stay apart only while a room has
    /// fewer units than UNIT_ORDERS_PER_DEPTH.
    /// </summary>
    static void Add(UnitSource unit, ContentBuild build)
    {
        var layers = new LayerRows(build, unit);
        List<int> behaviours = [.. LayersOf(unit).Select(layer => layers.Add(layer.Family, layer.Settings))];
        build.Tables.Add(new kivoUnitItem
        {
            id = unit.Id,
            unitName = unit.Name,
            unitType = (int)EKivoUnitType.Normal,
            behaviourID = behaviours,
            behaviourResId = [.. behaviours.Select(_ => NothingResult)],
            unitAssetID = AssetOf(unit, layers, build),
            unitPos = References.Vector(unit.Room?.ToWorld(unit.At) ?? Vector2.Zero),
            unitRotate = unit.Find("turn") is { } turn ? $"0;0;{-turn.Float}" : "",
            unitScale = unit.Find("scale") is { } scale ? ScaleOf(scale) : "",
            defaultSortOrder = (unit.Find("depth")?.Int ?? 0) * com.fernwick.apps.GameConfig.UNIT_ORDERS_PER_DEPTH + (unit.Room?.Units.IndexOf(unit) ?? 0),
        }, unit.Settings.Place);
    }

    /// <summary>
    /// A single number serves both axes: 2 gives '2;2;1', while [1, 2] gives '1;2;1'.
    /// </summary>
    static string ScaleOf(Yaml scale) => References.Vector(scale.IsList ? scale.Pair : new Vector2(scale.Float)) + ";1";

    static IEnumerable<(LayerFamily Family, Yaml Settings)> LayersOf(UnitSource unit)
    {
        List<string> outermost = [.. unit.Settings.All("layers").Select(key => key.Text)];
        // IndexOf gives -1 for a family that 'layers' does not name, so those come first in their
        // usual order, followed by the named ones in the order written.
        foreach (LayerFamily family in LayerFamily.All.OrderBy(family => outermost.IndexOf(family.Key)))
        {
            // Furniture that cannot be moved still needs a placer to stand on the floor among the villagers.
            Yaml? layers = unit.Find(family.Key);
            if (family.Members == typeof(EPlacerType) && unit.Holder is not null)
                layers ??= Yaml.Of(nameof(EPlacerType.Normal), unit.Settings.Place);
            foreach (Yaml layer in layers?.Items ?? [])
                yield return (family, Presets.Spelt(layer));
        }
    }

    static int AssetOf(UnitSource unit, LayerRows fields, ContentBuild build)
    {
        // A hat or outfit in a room is the wardrobe's own, whose asset id also finds its place on each head.
        if (unit.Room is not null && unit.Find("view") is not null
            && build.Units.All.FirstOrDefault(other => other.Room is null && other.Drawing == unit.Drawing) is { } original)
        {
            return original.Id;
        }
        // A unit without art takes its room's backdrop as the drawing that its template is made
        // with.
        Drawing drawing = unit.Drawing ?? unit.Room!.Backdrop;
        // One component on any node, or a holder, rules out the plain sprite view; an explicit
        // 'view' overrides this choice.
        bool onlySprites = unit.Template.Subtree().All(found => found.Node.Components.Count == 0) && unit.Find("holder") is null;
        EKivoViewType usualView = onlySprites ? EKivoViewType.Sprites : EKivoViewType.Custom;
        var asset = new kivoAssetItem
        {
            id = unit.Id,
            assetName = unit.Name,
            assetType = (int)(unit.Find("view")?.Enum<EKivoViewType>() ?? usualView),
            assetPath = build.Assets.Template(drawing, unit.Template, $"@{unit.Id}"),
            assetSize = unit.Template.VisibleBounds() is { } bounds ? References.Vector(bounds.Size) : "",
        };
        // Set after the computed columns, so that the author's own values have the last word.
        foreach ((string key, Yaml value) in unit.Find("asset")?.Entries ?? new Dictionary<string, Yaml>())
            fields.SetField(asset, key, value);
        return build.Tables.Add(asset, unit.Settings.Place);
    }
}
