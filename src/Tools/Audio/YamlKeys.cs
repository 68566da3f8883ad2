/*
 * Reads numbers out of an entry's text through Parse, which throws an error made by the value's
 * own node when a word is not a number.
 */
namespace Kivo.Tools.Audio;

/// <summary>Shorthand for the many optional and numeric keys of a sound's entry.</summary>
internal static class YamlKeys
{
    public static bool Has(this Yaml entry, string key) => entry.Find(key) is not null;

    public static double Number(this Yaml entry, string key) => Parse(entry[key].Text, entry[key]);

    /// <summary>
    /// The usual value stands in only for a missing key; a present one that is not a number still
    /// throws.
    /// </summary>
    public static double Number(this Yaml entry, string key, double usual) => entry.Has(key) ? entry.Number(key) : usual;

    /// <summary>
    /// The pattern turns away 0, negative numbers and NaN.
    /// </summary>
    public static double Positive(this Yaml entry, string key) =>
        entry.Number(key) is > 0 and var number ? number : throw entry[key].Error($"'{key}' must be more than 0");

    /// <summary>Numbers with spaces between them.</summary>
    public static double[] Numbers(this Yaml entry, string key) =>
        [.. entry[key].Text.Split(' ').Select(word => Parse(word, entry[key]))];

    static double Parse(string word, Yaml source) =>
        double.TryParse(word, out double number) ? number : throw source.Error($"'{word}' is not a number");
}
