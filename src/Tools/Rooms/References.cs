using System.Text.RegularExpressions;

namespace Kivo.Tools.Rooms;

/// <summary>
/// Turns the names that authors write, such as <c>&lt;sound lid&gt;</c>, into the numbers and paths that rows hold.
/// </summary>
public sealed partial class References
{
    readonly ContentBuild build;
    readonly Dictionary<string, Func<Yaml, UnitSource, object>> kinds;

    internal References(ContentBuild build)
    {
        this.build = build;
        kinds = new()
        {
            ["unit"] = (name, unit) => build.Units.Get(name, unit.Room).Id,
            ["room"] = (name, _) => build.Units.Room(name).Id,
            ["sound"] = (name, _) => build.Sounds.SoundId(name),
            ["voice"] = (name, _) => build.Sounds.VoiceId(name),
            ["picture"] = (name, unit) => build.Assets.Picture(name, unit.Folder),
            ["px"] = (pair, _) => Offset(WordsOf(pair)) + ";0",
        };
    }

    /// <summary>A vector as the tables hold it.</summary>
    public static string Vector(Vector2 v) => $"{v.X + 0f:0.###};{v.Y + 0f:0.###}";

    /// <summary>A pair of pixels with y down, as the tables hold it: in world units with y up.</summary>
    public static string Offset(Yaml pixels) => Vector(pixels.Pair * new Vector2(1, -1) / Sprite.PixelsPerUnit);

    /// <summary>Lets units refer to the rows of another table by name.</summary>
    public void Define(string kind, Func<Yaml, UnitSource, object> resolve) => kinds.Add(kind, resolve);

    public string Text(Yaml value, UnitSource unit) => Reference().Replace(value.Text, match =>
        kinds.TryGetValue(match.Groups[1].Value, out var resolve)
            ? $"{resolve(Yaml.Of(match.Groups[2].Value, value.Place), unit)}"
            : throw value.Error($"'{match.Groups[1].Value}' is none of {string.Join(", ", kinds.Keys)}"));

    /// <summary>A number, a reference, or the bare name of a unit.</summary>
    public int Number(Yaml value, UnitSource unit) =>
        int.TryParse(Text(value, unit), out int number) ? number : build.Units.Get(value, unit.Room).Id;

    /// <summary>
    /// Like <see cref="Number"/> for a list, in which <c>&lt;all food&gt;</c> stands for every unit of a preset.
    /// </summary>
    public List<int> Numbers(Yaml values, UnitSource unit) => [.. values.Items.SelectMany(value =>
        Reference().Match(value.Text) is { Success: true, Groups: [_, { Value: "all" }, { Value: var preset }] }
            ? IdsOfAll(preset, value.Place)
            : [Number(value, unit)])];

    static Yaml WordsOf(Yaml text) => Yaml.List(text.Text.Split(' ').Select(word => Yaml.Of(word, text.Place)), text.Place);

    List<int> IdsOfAll(string preset, SourcePlace place)
    {
        List<int> ids = [.. build.Units.All.Where(unit => unit.PresetNames.Contains(preset)).Select(unit => unit.Id)];
        return ids.Count > 0 ? ids : throw place.Error($"no unit is a '{preset}'");
    }

    [GeneratedRegex(@"<(\w+) ([^>]+)>")]
    private static partial Regex Reference();
}
