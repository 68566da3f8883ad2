/*
 * Brings the rendered sounds in the "ogg" folder into line with the YAML catalogues. Render first
 * reads every catalogue into one dictionary, and only if that brought no mistake does Update
 * render what is out of date and remove what is no longer listed. Mistakes are collected along the
 * way, so one run can report several; Run prints them and turns them into the exit code.
 */
namespace Kivo.Tools.Audio;

/// <summary><c>./dev audio</c>: renders the sounds whose sources have changed, and removes those no longer listed.</summary>
public static class AudioCommand
{
    /// <summary>Returns the exit code.</summary>
    public static int Run(string contentFolder)
    {
        var mistakes = Render(Path.Combine(contentFolder, "audio"));
        foreach (string message in mistakes.Messages)
        {
            Console.Error.WriteLine(message);
        }

        return mistakes.Any ? 1 : 0;
    }

    public static Mistakes Render(string folder)
    {
        var mistakes = new Mistakes();
        var sounds = new Dictionary<string, Listing>();
        mistakes.Try(() => ReadCatalogues(folder, sounds, mistakes));

        // An entry that cannot be read would be taken for one that was removed.
        if (!mistakes.Any)
        {
            Update(new Renderings(Path.Combine(folder, "ogg")), sounds, mistakes);
        }

        return mistakes;
    }

    static void ReadCatalogues(string folder, Dictionary<string, Listing> sounds, Mistakes mistakes)
    {
        var reader = new RecipeReader(folder);
        // Sorting the files makes it predictable which of two equal names counts as the first and
        // which is reported.
        foreach (var (name, entry) in Directory.GetFiles(folder, "*.yaml").Order().SelectMany(file => Yaml.Load(file).Entries))
        {
            // Each entry has its own Try, so that a bad one does not keep the rest from being
            // checked.
            mistakes.Try(() =>
            {
                foreach (var recipe in reader.Read(name, entry))
                {
                    if (!sounds.TryAdd(recipe.Name, new Listing(recipe, entry.Place)))
                    {
                        throw entry.Error($"'{recipe.Name}' is already listed at {sounds[recipe.Name].Place}");
                    }
                }
            });
        }
    }

    static void Update(Renderings renderings, Dictionary<string, Listing> sounds, Mistakes mistakes)
    {
        // The list is fixed before rendering starts. Left as a query, it would ask IsCurrent again
        // when counted below and miss what had just been rendered.
        var changed = sounds.Values.Where(sound => !renderings.IsCurrent(sound.Recipe)).ToList();
        Parallel.ForEach(changed, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, sound =>
        {
            // A failed sound is noted and the others carry on. Sounds render on several threads at
            // once, sharing renderings and mistakes.
            try
            {
                renderings.Render(sound.Recipe);
            }
            catch (RenderException failure)
            {
                mistakes.Add(sound.Place.Error($"{sound.Recipe.Name}: {failure.Message}"));
            }
        });

        // Failed sounds are still among the names to keep.
        int removed = renderings.KeepOnly(sounds.Keys.ToHashSet());
        // Update runs only without earlier mistakes, so each message here is one failed sound: 5
        // changed with 1 failure reads as 4 rendered.
        Console.WriteLine($"{sounds.Count} sounds: {changed.Count - mistakes.Messages.Count} rendered, {removed} removed");
    }

    sealed record Listing(Recipe Recipe, SourcePlace Place);
}
