using System.Text.Json.Nodes;

namespace Kivo.Tools.Bundles;

/// <summary>
/// Decides what goes into which bundle. Art lives in the bundle of its folder, so that a room draws from one atlas, and only
/// what something refers to is shipped. A name that the code fixes is a link to it from the bundle of that name.
/// </summary>
public sealed class AssetSet
{
    const string PlatformFolder = "Desktop";
    const string BundleRoot = "Assets/GameResources/";

    readonly SortedDictionary<string, BundleBuilder> bundles = new(StringComparer.Ordinal);
    readonly IReadOnlyDictionary<string, Yaml> sharedAtlases;

    public AssetSet(DrawingSet drawings, Yaml atlases) => (Drawings, sharedAtlases) = (drawings, atlases.Entries);

    public DrawingSet Drawings { get; }

    /// <summary>Where each template came from, by its "bundle|name".</summary>
    public Dictionary<string, SourcePlace> Templates { get; } = [];

    public BundleBuilder Bundle(string name) =>
        bundles.TryGetValue(name, out BundleBuilder? bundle) ? bundle : bundles[name] = new BundleBuilder(name);

    /// <summary>Ships a drawing's template, or a variant of it under a name of its own, and returns its "bundle|name".</summary>
    public string Template(Drawing drawing, NodeData? variant = null, string suffix = "")
    {
        (BundleBuilder home, string name) = (HomeOf(drawing, drawing.FixedName), drawing.Path + suffix);
        if (Templates.TryAdd($"{home.Name}|{name}", drawing.Root.Place))
        {
            JsonObject template = new TemplateWriter(this, home, drawing).Write(variant ?? drawing.Root);
            home.Add(AssetKind.Template, name, drawing.Root.Place, new JsonObject { ["blob"] = home.AddBlob(template) });
        }
        return $"{home.Name}|{name}";
    }

    /// <summary>Ships the picture that a name means in a folder, and returns its "bundle|name".</summary>
    public string Picture(Yaml name, string folder)
    {
        (Drawing drawing, Picture picture) = Drawings.GetPicture(name, folder);
        return Picture(drawing, picture);
    }

    /// <summary>
    /// Like <see cref="Picture(Yaml, string)"/>, for code that looks in one fixed bundle: returns the picture's name there.
    /// </summary>
    public string PictureIn(string bundle, Yaml name, string folder)
    {
        (Drawing drawing, Picture picture) = Drawings.GetPicture(name, folder);
        foreach (AssetKind kind in KindsOf(drawing).Where(kind => !Bundle(bundle).Has(kind, picture.Path)))
            Link(kind, $"{bundle}|{picture.Path}", Picture(drawing, picture), name.Place);
        return picture.Path;
    }

    /// <summary>Makes an asset known under another "bundle|name" as well.</summary>
    public void Link(AssetKind kind, string fixedName, string target, SourcePlace place)
    {
        if (fixedName.Split('|') is not [{ Length: > 0 } bundle, { Length: > 0 } name])
            throw place.Error($"'{fixedName}' is not of the form bundle|name");
        if (target == $"{bundle}|{AssetBundle.WithoutExtension(name)}")
            return;
        Bundle(bundle).Add(kind, AssetBundle.WithoutExtension(name), place, new JsonObject { ["link"] = target });
        Bundle(bundle).Needs.Add(target.Split('|')[0]);
    }

    /// <summary>Ships everything of a drawing that the code asks for by name.</summary>
    public void AddFixedNames(Drawing drawing)
    {
        if (drawing is { FixedName: { } name, IsTexture: false })
            Link(AssetKind.Template, name, Template(drawing), drawing.Root.Place);
        foreach (Picture picture in drawing.Pictures.Where(picture => picture.FixedName is not null))
        {
            foreach (AssetKind kind in KindsOf(drawing))
                Link(kind, picture.FixedName!, Picture(drawing, picture), drawing.Root.Place);
        }
    }

    public void Write(OutputFolder output, BuildCache cache)
    {
        BundleBuilder resources = Bundle(Resources.Name), manifest = new(PlatformFolder);
        List<BundleBuilder> listed = [.. bundles.Values.Where(bundle => bundle != resources)];
        var entry = new JsonObject { ["bundles"] = NeedsByBundle(listed) };
        manifest.Add(AssetKind.AssetBundleManifest, "AssetBundleManifest", new SourcePlace(""), entry);
        Parallel.ForEach([.. listed, manifest, resources], bundle => output.Write(
            bundle == resources ? $"{Resources.Name}/{Resources.Name}" : $"bundles/{PlatformFolder}/{bundle.Name}",
            bundle.Build(cache, $"{BundleRoot}{bundle.Name}/")));
    }

    static AssetKind[] KindsOf(Drawing drawing) => drawing.IsTexture ? [AssetKind.Sprite, AssetKind.Texture] : [AssetKind.Sprite];

    string Picture(Drawing drawing, Picture picture)
    {
        BundleBuilder home = HomeOf(drawing, picture.FixedName);
        foreach (AssetKind kind in KindsOf(drawing).Where(kind => !home.Has(kind, picture.Path)))
        {
            int sprite = home.SpriteNumber(picture.Art, picture.Frame, drawing.IsTexture)
                ?? throw drawing.Root.Place.Error($"{picture.Path} shows nothing");
            home.Add(kind, picture.Path, drawing.Root.Place, new JsonObject { ["sprite"] = sprite });
        }
        return $"{home.Name}|{picture.Path}";
    }

    BundleBuilder HomeOf(Drawing drawing, string? fixedName)
    {
        if (fixedName?.StartsWith(Resources.Name + "|") == true)
            return Bundle(Resources.Name);
        string atlas = sharedAtlases.GetValueOrDefault(drawing.Folder)?.Text ?? (drawing.Folder == "" ? "top" : drawing.Folder);
        return Bundle("art/" + atlas.Replace('/', '-'));
    }

    JsonObject NeedsByBundle(IEnumerable<BundleBuilder> listed)
    {
        var needs = new JsonObject();
        foreach (BundleBuilder bundle in listed)
            needs[bundle.Name] = Json.List(AllNeedsOf(bundle, []).Select(needed => (JsonNode)needed));
        return needs;
    }

    SortedSet<string> AllNeedsOf(BundleBuilder bundle, SortedSet<string> found)
    {
        foreach (string needed in bundle.Needs)
        {
            if (needed != Resources.Name && needed != bundle.Name && found.Add(needed))
                AllNeedsOf(bundles[needed], found);
        }
        return found;
    }
}
