/*
 * Reads palette.css once into a flat list of rules and resolves classes against it. Apply writes
 * the matching rules into an element as attributes, then its inline style, and removes both
 * sources except for a mark's class; ColorOf looks up a single fill.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kivo.Tools.Drawings;

/// <summary>The classes of palette.css. They are written into each shape, so a drawing's text alone says how it looks.</summary>
public sealed partial class Palette
{
    /// <summary>
    /// One entry for each class and property, in file order: ".wall, .floor { fill: red; stroke:
    /// none }" gives four.
    /// </summary>
    readonly List<(string Class, string Property, string Value)> rules = [];

    public Palette(string file)
    {
        foreach (Match rule in Rule().Matches(Comment().Replace(File.ReadAllText(file), "")))
        {
            foreach (string selector in rule.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries))
                rules.AddRange(Declarations(rule.Groups[2].Value).Select(d => (selector.TrimStart('.'), d.Property, d.Value)));
        }
    }

    /// <summary>"#RRGGBB" for a class's name or for itself.</summary>
    public string ColorOf(Yaml color) => HexColor().IsMatch(color.Text)
        ? color.Text
        : rules.Find(rule => rule.Class == color.Text && rule.Property == "fill").Value
            ?? throw color.Error($"'{color.Text}' is not a colour");

    /// <summary>Turns an element's classes and style into attributes. A mark keeps its class.</summary>
    public void Apply(XElement element)
    {
        string[] classes = element.Words("class");
        // A mark's class needs a rule in the palette too, or it is refused here.
        if (Array.Find(classes, name => !rules.Exists(rule => rule.Class == name)) is { } unknown)
            throw element.Place().Error($"the palette has no class '{unknown}'");
        // Later writes win: the palette replaces attributes already there, a later rule beats an
        // earlier one whatever the order in the class attribute, and the style beats them all.
        foreach ((string _, string property, string value) in rules.Where(rule => classes.Contains(rule.Class)))
            element.SetAttributeValue(property, value);
        foreach ((string property, string value) in Declarations(element.Get("style") ?? ""))
            element.SetAttributeValue(property, value);
        element.SetAttributeValue("style", null);
        element.SetAttributeValue("class", Array.Find(classes, name => Enum.TryParse<MarkKind>(name, ignoreCase: true, out _)));
    }

    /// <summary>
    /// Splits at the first colon only, so a value may contain more. Pieces without a colon, such as
    /// the empty one after a last semicolon, are dropped.
    /// </summary>
    static IEnumerable<(string Property, string Value)> Declarations(string block) => block.Split(';')
        .Select(declaration => declaration.Split(':', 2, StringSplitOptions.TrimEntries))
        .Where(halves => halves.Length == 2)
        .Select(halves => (halves[0], halves[1]));

    [GeneratedRegex(@"([^{}]+)\{([^}]*)\}")]
    private static partial Regex Rule();

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    /// <summary>
    /// Six or eight digits; the short form "#FFF" does not match.
    /// </summary>
    [GeneratedRegex("^#([0-9A-Fa-f]{2}){3,4}$")]
    private static partial Regex HexColor();
}
