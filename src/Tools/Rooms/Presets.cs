namespace Kivo.Tools.Rooms;

/// <summary>The named bundles of settings in presets.yaml. A preset can build on others with its own <c>is</c>.</summary>
sealed class Presets(Yaml presets)
{
    /// <summary>A unit's settings laid over those of its presets, which are noted in <paramref name="used"/>.</summary>
    public Yaml Apply(Yaml settings, HashSet<string> used)
    {
        Yaml merged = Yaml.Map([], settings.Place);
        foreach (Yaml name in settings.All("is").Where(name => used.Add(name.Text)))
            merged = Merge(merged, Apply(presets.Find(name.Text) ?? throw name.Error($"there is no preset '{name.Text}'"), used));
        return Merge(merged, settings);
    }

    /// <summary>A layer given by its kind alone, as the map that it is short for.</summary>
    public static Yaml Spelt(Yaml layer) =>
        layer is { IsText: true, Text: not "none" } ? Yaml.Map([KeyValuePair.Create("kind", layer)], layer.Place) : layer;

    static Yaml Merge(Yaml under, Yaml over) => Yaml.Map([.. under.Entries, .. over.Entries.Select(entry =>
    {
        Yaml value = LayerFamily.All.Any(family => family.Key == entry.Key) ? Spelt(entry.Value) : entry.Value;
        return KeyValuePair.Create(entry.Key, value.IsMap && under.Find(entry.Key) is { IsMap: true } below
            ? Yaml.Map([.. below.Entries, .. value.Entries], value.Place)
            : value);
    })], over.Place);
}
