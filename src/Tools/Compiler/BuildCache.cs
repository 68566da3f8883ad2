using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Kivo.Tools.Compiler;

/// <summary>Results of slow work, kept on disk under a hash of everything that went into them.</summary>
public sealed class BuildCache(string folder)
{
    /// <summary>Raise this when the same recipe comes to give other bytes.</summary>
    const int Version = 2;

    const int KeyBytes = 16;

    readonly ConcurrentDictionary<string, Lazy<byte[]>> used = [];
    int made;

    /// <summary>How many results were not there yet.</summary>
    public int Made => made;

    public static string KeyOf(string recipe) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Version + recipe)), 0, KeyBytes);

    public byte[] GetOrMake(string key, Func<byte[]> make) => used.GetOrAdd(key, _ => new Lazy<byte[]>(() =>
    {
        string file = Path.Combine(folder, key);
        if (File.Exists(file))
            return File.ReadAllBytes(file);
        byte[] bytes = make();
        OutputFolder.Replace(file, bytes);
        Interlocked.Increment(ref made);
        return bytes;
    })).Value;

    public void DropUnused()
    {
        foreach (string file in Directory.EnumerateFiles(folder).Where(file => !used.ContainsKey(Path.GetFileName(file))))
            File.Delete(file);
    }
}
