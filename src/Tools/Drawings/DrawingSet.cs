namespace Kivo.Tools.Drawings;

/// <summary>Every drawing of the content, read and rendered in parallel.</summary>
public sealed class DrawingSet
{
    readonly SortedDictionary<string, Drawing> drawings = new(StringComparer.Ordinal);
    readonly Dictionary<string, (Drawing Drawing, Picture Picture)> pictures = [];

    public DrawingSet(string contentFolder, BuildCache cache, Mistakes mistakes)
    {
        Palette = new Palette(Path.Combine(contentFolder, "palette.css"));
        var library = new SvgLibrary(contentFolder, Palette);
        Parallel.ForEach(Directory.EnumerateFiles(contentFolder, "*.svg", SearchOption.AllDirectories), file => mistakes.Try(() =>
        {
            string path = Path.ChangeExtension(Path.GetRelativePath(contentFolder, file), null).Replace('\\', '/');
            Drawing drawing = new DrawingReader(library, cache, path).Read(file);
            lock (drawings)
                drawings.Add(path, drawing);
        }));
        Parallel.ForEach(All.SelectMany(ArtsOf).DistinctBy(art => art.Key), art => mistakes.Try(() => _ = art.Pixels));
        foreach (Drawing drawing in All)
        {
            foreach (Picture picture in drawing.Pictures)
            {
                if (!pictures.TryAdd(picture.Path, (drawing, picture)))
                    mistakes.Add(drawing.Root.Place.Error($"there is another picture named {picture.Path}"));
            }
        }
    }

    public Palette Palette { get; }

    public IEnumerable<Drawing> All => drawings.Values;

    /// <summary>
    /// The drawing that a name means in a folder: one beside it, or else one by its path from the content folder.
    /// </summary>
    public Drawing Get(Yaml name, string folder) => Look(drawings, name, folder, "drawing");

    /// <summary>Like <see cref="Get"/>, for a picture and the drawing that it is in.</summary>
    public (Drawing Drawing, Picture Picture) GetPicture(Yaml name, string folder) => Look(pictures, name, folder, "picture");

    public bool HasPicture(string name, string folder) => pictures.ContainsKey($"{folder}/{name}") || pictures.ContainsKey(name);

    static IEnumerable<Art> ArtsOf(Drawing drawing) =>
        drawing.Root.Subtree().Select(found => found.Node.Art).OfType<Art>().Concat(drawing.Pictures.Select(p => p.Art));

    static T Look<T>(IDictionary<string, T> known, Yaml name, string folder, string what) =>
        known.TryGetValue($"{folder}/{name.Text}", out T? found) || known.TryGetValue(name.Text, out found)
            ? found
            : throw name.Error($"there is no {what} '{name.Text}'");
}
