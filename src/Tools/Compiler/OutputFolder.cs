using System.Collections.Concurrent;

namespace Kivo.Tools.Compiler;

/// <summary>The compiled content. A file is touched only if it differs, and what this build did not write is removed.</summary>
public sealed class OutputFolder(string folder)
{
    readonly ConcurrentDictionary<string, bool> changed = [];

    public int Changed => changed.Values.Count(isNew => isNew);

    /// <summary>Writes beside the file and renames, so that a running game never sees half of it.</summary>
    public static void Replace(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        string draft = $"{file}.{Environment.ProcessId}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }

    public void Write(string name, byte[] bytes)
    {
        string file = Path.GetFullPath(name, folder);
        changed[file] = !File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
        if (changed[file])
            Replace(file, bytes);
    }

    public void DropUnwritten()
    {
        string[] present = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        foreach (string file in present.Where(file => !changed.ContainsKey(file)))
            File.Delete(file);
    }
}
