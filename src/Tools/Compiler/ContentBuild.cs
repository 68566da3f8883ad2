using System.Reflection;

namespace Kivo.Tools.Compiler;

/// <summary>One reading of the content: what the table sources draw on and add to.</summary>
public sealed class ContentBuild
{
    internal ContentBuild(string folder, DrawingSet drawings, Mistakes mistakes)
    {
        (Folder, Drawings, Mistakes) = (folder, drawings, mistakes);
        Assets = new AssetSet(drawings, Load("atlases.yaml") ?? Yaml.Map([], new SourcePlace(folder)));
        Sounds = new SoundCatalogue(this);
        Texts = new TextCatalogue(this);
        Units = new UnitCatalogue(this);
        References = new References(this);
    }

    public static Assembly Game => typeof(RJExcelDataClass.kivoUnit).Assembly;

    public string Folder { get; }

    public Mistakes Mistakes { get; }

    public DrawingSet Drawings { get; }

    public AssetSet Assets { get; }

    public TableSet Tables { get; } = new();

    public SoundCatalogue Sounds { get; }

    public TextCatalogue Texts { get; }

    public UnitCatalogue Units { get; }

    public References References { get; }

    /// <summary>A YAML file by its path from the content folder; null if there is none.</summary>
    public Yaml? Load(string path) => File.Exists(Path.Combine(Folder, path)) ? Yaml.Load(Path.Combine(Folder, path)) : null;

    /// <summary>The YAML files in and below a folder whose names match, in order of their paths.</summary>
    public IEnumerable<Yaml> LoadAll(string folder, string pattern = "*.yaml")
    {
        string path = Path.Combine(Folder, folder);
        string[] files = Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];
        return files.Order(StringComparer.Ordinal).Select(Yaml.Load);
    }

    /// <summary>The folder, as drawings name theirs, in which a value was written.</summary>
    public string FolderOf(Yaml value) =>
        Path.GetRelativePath(Folder, Path.GetDirectoryName(value.Place.File)!).Replace('\\', '/');

    /// <summary>Does the same for many entries; a mistake in one does not hide those in the others.</summary>
    public void ForEach<T>(IEnumerable<T> entries, Action<T> work)
    {
        foreach (T entry in entries)
            Mistakes.Try(() => work(entry));
    }
}
