using System.Collections.Concurrent;

namespace Kivo.Tools.Audio;

/// <summary>The folder of rendered files, and the list of the fingerprints that they were made from.</summary>
internal sealed class Renderings
{
    readonly string folder;
    readonly ConcurrentDictionary<string, string> fingerprints = new();

    public Renderings(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        foreach (string line in File.Exists(ListFile) ? File.ReadLines(ListFile) : [])
        {
            if (line.Split(' ') is [var name, var fingerprint])
            {
                fingerprints[name] = fingerprint;
            }
        }
    }

    string ListFile => Path.Combine(folder, "fingerprints.txt");

    public bool IsCurrent(Recipe recipe) =>
        fingerprints.GetValueOrDefault(recipe.Name) == recipe.Fingerprint() && File.Exists(FileOf(recipe.Name));

    public void Render(Recipe recipe)
    {
        recipe.Render(FileOf(recipe.Name));
        fingerprints[recipe.Name] = recipe.Fingerprint();
    }

    /// <summary>Deletes every rendering but the named ones, and saves the list. Returns how many files went.</summary>
    public int KeepOnly(IReadOnlySet<string> names)
    {
        string[] stale = [.. Directory.GetFiles(folder, "*.ogg").Except(names.Select(FileOf))];
        Array.ForEach(stale, File.Delete);
        File.WriteAllLines(ListFile, fingerprints
            .Where(pair => names.Contains(pair.Key))
            .Select(pair => $"{pair.Key} {pair.Value}")
            .Order(StringComparer.Ordinal));
        return stale.Length;
    }

    string FileOf(string name) => Path.Combine(folder, name + ".ogg");
}
