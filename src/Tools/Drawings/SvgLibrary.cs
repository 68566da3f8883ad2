/*
 * Loads SVG files into a shared cache and builds self-contained copies of their trees, in which
 * each use has become a group holding its target. Read prepares a file once: it notes source
 * places, strips namespaces, applies the palette and indexes ids. Expand then walks the cached
 * tree and copies it, so the cached elements must not be changed. Patterns, gradients and the like
 * are left out of the copies; DefinitionsFor adds them as text afterwards, and finds only those
 * whose file has already been read.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Kivo.Tools.Drawings;

/// <summary>Reads each SVG file once, and expands every <c>use</c> in a drawing into what it stands for.</summary>
sealed partial class SvgLibrary(string contentFolder, Palette palette)
{
    const int DeepestUse = 24;

    /// <summary>
    /// Racing threads may each create a Lazy, but only the stored one is evaluated, so a file is
    /// parsed once. A failure to read it is kept too, and thrown again on the next request.
    /// </summary>
    readonly ConcurrentDictionary<string, Lazy<Document>> documents = [];
    /// <summary>
    /// Keyed by file prefix and id, across all files read so far.
    /// </summary>
    readonly ConcurrentDictionary<string, XElement> paints = [];

    public XElement Expand(string file) => Expand(Open(file, new SourcePlace(file)).Root, new Scope([], 0, Flat: false))!;

    /// <summary>The patterns, gradients and clip paths that a piece of expanded SVG refers to, however indirectly.</summary>
    public string DefinitionsFor(string svg, SourcePlace place, HashSet<string>? written = null)
    {
        // The set is shared with the nested calls, so a definition is written once and definitions
        // that refer to each other do not recurse forever.
        written ??= [];
        return string.Concat(PaintReference().Matches(svg).Select(match => match.Groups[1].Value).Where(written.Add).Select(id =>
        {
            // The message drops the file prefix: 'fox_svg--glow' is reported as 'glow'.
            XElement source = paints.GetValueOrDefault(id)
                ?? throw place.Error($"nothing has the id '{id[(id.IndexOf("--") + 2)..]}'");
            XElement paint = Expand(source, new Scope([], 0, Flat: true))!;
            // Expand removes ids, so the prefixed one that the references use is put back.
            paint.SetAttributeValue("id", id);
            string text = paint.ToString(SaveOptions.DisableFormatting);
            return DefinitionsFor(text, place, written) + text;
        }));
    }

    /// <summary>
    /// Returns null for what is to be left out; XElement.Add ignores a null.
    /// </summary>
    XElement? Expand(XElement element, Scope scope)
    {
        // A picture inside a drawing that is being used stays out, while at depth 0 it is kept.
        // ExpandPart is the way to get one by its id.
        bool isBorrowedPicture = element.Has("data-picture") && scope.Depth > 0;
        bool isFlattenedAway = scope.Flat && (element.Name == "metadata" || element.Has("class"));
        if (element.Name == "defs" || isBorrowedPicture || isFlattenedAway)
            return null;
        XElement copy = element.Name == "use" ? ExpandUse(element, scope) : element.Shell();
        // One part may be copied many times, so copies carry no id; lookups go to the cached
        // source instead.
        copy.Without(name => name == "id" || (scope.Flat && name.StartsWith("data-")));
        // For a use, its own children follow the content it stands for, and are expanded in the
        // outer scope.
        foreach (XNode child in element.Nodes())
        {
            copy.Add(child switch
            {
                XElement inner when !IsPaint(inner) => Expand(inner, scope),
                XText text => text.Value,
                _ => null,
            });
        }
        return copy;
    }

    XElement ExpandUse(XElement use, Scope outer)
    {
        SourcePlace place = use.Place();
        // Depth starts at 0, so 25 nested uses pass and the 26th is taken for a cycle.
        if (outer.Depth > DeepestUse)
            throw place.Error("this drawing uses itself");
        Document Beside(string name) => Open(Path.GetFullPath(name, Path.GetDirectoryName(place.File)!), place);
        // These parts serve the uses inside the target, not this use's own href, which is looked
        // up in the outer parts. The nearest use's parts come before inherited ones.
        Document[] parts = [.. use.Words("data-parts").Select(Beside), .. outer.Parts];
        var scope = new Scope(parts, outer.Depth + 1, outer.Flat || use.Has("data-flat"));

        XElement group = use.Shell("g").Without(name => name is "href" or "x" or "y" or "data-parts" or "data-flat");
        if (use.Has("x") || use.Has("y"))
        {
            // The shift goes last and so acts first on points: scale(2) with x="3" moves the
            // content by 6.
            string shift = $"translate({use.Number("x")} {use.Number("y")})";
            group.SetAttributeValue("transform", $"{use.Get("transform")} {shift}".TrimStart());
        }
        // 'a.svg' splits into one piece, 'a.svg#eye' into two and '#eye' into an empty file and an
        // id. A missing href gives one empty piece and falls to the error.
        switch ((use.Get("href") ?? "").Split('#'))
        {
            case [{ Length: > 0 } file]:
                XElement whole = Expand(Beside(file).Root, scope)!;
                // Of the root's attributes only the layer survives, and the use's own layer wins
                // over it.
                group.SetAttributeValue("data-layer", group.Get("data-layer") ?? whole.Get("data-layer"));
                MoveChildren(whole, group);
                break;
            case [var file, var id]:
                // Without a file, borrowed parts are tried before the drawing's own, so a part
                // with the same id replaces it.
                IEnumerable<Document> candidates = file == "" ? [.. outer.Parts, Open(place.File, place)] : [Beside(file)];
                XElement part = candidates.FirstOrDefault(document => document.Parts.ContainsKey(id))?.Parts[id]
                    ?? throw place.Error($"nothing has the id '{id}'");
                group.Add(ExpandPart(part, scope));
                break;
            default:
                throw place.Error("a use needs an href");
        }
        return group;
    }

    /// <summary>A separate picture can be used as a part too, without the transform that merely lays it out.</summary>
    XElement? ExpandPart(XElement part, Scope scope)
    {
        if (!part.Has("data-picture"))
            return Expand(part, scope);
        // Expand would return null for this element inside a use, so its group is built here and
        // only the children go through Expand.
        XElement group = part.Shell().Without(name => name is "id" or "transform" or "data-picture");
        group.Add(part.Elements().Select(child => Expand(child, scope)));
        return group;
    }

    // An element that still has a parent would be copied, and lose its place in the source.
    static void MoveChildren(XElement from, XElement to)
    {
        // The list must be taken before the nodes are removed. The emptied element is a fresh copy
        // from Expand, so the cache is unaffected.
        List<XElement> children = [.. from.Elements()];
        from.RemoveNodes();
        to.Add(children);
    }

    /// <summary>
    /// Only these kinds are indexed for DefinitionsFor; a url(#...) to any other kind, such as a
    /// filter, ends in its error.
    /// </summary>
    static bool IsPaint(XElement element) =>
        element.Name.LocalName is "pattern" or "clipPath" or "mask" or "linearGradient" or "radialGradient";

    /// <summary>
    /// The error for a missing file points at the use that asked for it, not at the file.
    /// </summary>
    Document Open(string file, SourcePlace wantedAt) => File.Exists(file)
        ? documents.GetOrAdd(file, _ => new Lazy<Document>(() => Read(file))).Value
        : throw wantedAt.Error($"there is no drawing {Path.GetRelativePath(contentFolder, file)}");

    Document Read(string file)
    {
        XElement root;
        try
        {
            // Without line info, the source places noted below would have no line numbers.
            root = XElement.Load(file, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new SourcePlace(file, e.LineNumber).Error(e.Message);
        }

        // Ids are made unique to their file, since one sprite can mix shapes from several.
        string prefix = NotALetter().Replace(Path.GetRelativePath(contentFolder, file), "_") + "--";
        var document = new Document(root, []);
        foreach (XElement element in root.DescendantsAndSelf())
        {
            // Comes first in the loop, because the error for a repeated id asks for the element's
            // place.
            element.AddAnnotation(new SourcePlace(file, ((IXmlLineInfo)element).LineNumber));
            element.Name = element.Name.LocalName;
            palette.Apply(element);
            // In fox/den.svg, url(#glow) becomes url(#fox_den_svg--glow), and xlink:href becomes
            // plain href. ToList finishes reading the old attributes before they are replaced.
            element.ReplaceAttributes(element.Attributes().Where(a => !a.IsNamespaceDeclaration)
                .Select(a => new XAttribute(a.Name.LocalName, a.Value.Replace("url(#", "url(#" + prefix))).ToList());
            if (element.Get("id") is not { } id)
                continue;
            // Parts keeps the plain id, since an href names its file separately; only paints need
            // the prefix.
            if (!document.Parts.TryAdd(id, element))
                throw element.Place().Error($"the id '{id}' is used twice");
            if (IsPaint(element))
                paints[prefix + id] = element;
        }
        return document;
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex PaintReference();

    [GeneratedRegex(@"\W")]
    private static partial Regex NotALetter();

    sealed record Document(XElement Root, Dictionary<string, XElement> Parts);

    /// <summary>Where parts are looked for first, how many uses deep this is, and whether nodes and marks are dropped.</summary>
    readonly record struct Scope(Document[] Parts, int Depth, bool Flat);
}
