namespace Kivo.Tools.Compiler;

/// <summary>
/// Turns the content's sources into the resource folder, the tables and the bundles, redoing only what changed.
/// </summary>
public static class ContentCompiler
{
    /// <summary>
    /// What fills the tables, in order. Each reads its own files and skips those that are not there.
    /// Those that add units, or names for units to refer to, come before the units' rows.
    /// </summary>
    static readonly Action<ContentBuild>[] TableSources =
    [
        FixedRows.Add,
        VillagerRows.Add,
        BagRows.Add,
        CastRows.Add,
        FoodRows.Add,
        ClothRows.Add,
        HouseTalkRows.Add,
        UnitRows.Add,
        RoomRows.Add,
    ];

    public static CompileResult Compile(string contentFolder, string outputFolder)
    {
        string stamp = Path.Combine(outputFolder, "stamp");
        return File.Exists(stamp) && File.ReadAllText(stamp) == Stamp(contentFolder)
            ? new CompileResult([], 0, 0)
            : Compile(contentFolder, outputFolder, out _);
    }

    /// <summary>
    /// Compiles even if nothing changed, and hands out what was read, unless there were mistakes in the drawings.
    /// </summary>
    public static CompileResult Compile(string contentFolder, string outputFolder, out ContentBuild? build)
    {
        (contentFolder, outputFolder, build) = (Path.GetFullPath(contentFolder), Path.GetFullPath(outputFolder), null);
        string stamp = Stamp(contentFolder);
        var mistakes = new Mistakes();
        BuildCache cache = CacheFor(outputFolder);
        var drawings = new DrawingSet(contentFolder, cache, mistakes);
        try
        {
            if (!mistakes.Any)
                Read(build = new ContentBuild(contentFolder, drawings, mistakes), cache);
        }
        catch (ContentException mistake)
        {
            mistakes.Add(mistake);
        }
        if (mistakes.Any)
            return new CompileResult(mistakes.Messages, cache.Made, 0);

        var output = new OutputFolder(outputFolder);
        build!.Assets.Write(output, cache);
        build.Tables.Write(output);
        int written = output.Changed;
        output.Write("stamp", System.Text.Encoding.UTF8.GetBytes(stamp));
        output.DropUnwritten();
        cache.DropUnused();
        return new CompileResult([], cache.Made, written);
    }

    public static BuildCache CacheFor(string outputFolder) => new(Path.TrimEndingDirectorySeparator(outputFolder) + "-cache");

    static void Read(ContentBuild build, BuildCache cache)
    {
        build.ForEach(build.Drawings.All, build.Assets.AddFixedNames);
        build.ForEach(TableSources, source => source(build));
        FontBaker.Bake(build, cache);
    }

    /// <summary>Changes whenever a source file or the code that reads it does.</summary>
    static string Stamp(string contentFolder)
    {
        IEnumerable<string> code = new[] { typeof(ContentCompiler).Assembly, ContentBuild.Game, typeof(Node).Assembly }
            .Select(assembly => assembly.ManifestModule.ModuleVersionId.ToString());
        IEnumerable<string> sources = new DirectoryInfo(contentFolder).EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal);
        return BuildCache.KeyOf(string.Join('\n', code.Concat(sources)));
    }
}
