using System.Runtime.InteropServices;

namespace Kivo.Tools.Audio;

/// <summary>The scratch files, the sox calls and the dice of one rendering. The same name always throws the same dice.</summary>
internal sealed class Workbench(string name) : IDisposable
{
    const string MusicQuality = "1";
    const string MonoQuality = "3";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kivo-audio-");
    readonly Random dice = new(name.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
    int files;

    public double Between(double low, double high) => double.Lerp(low, high, dice.NextDouble());

    public string NewFile(string extension) => Path.Combine(folder.FullName, $"{++files}.{extension}");

    public Sound Read(string file, int channels = 1) => Decode([file], channels, []);

    /// <summary>Runs the sound through a chain of sox effects. It comes back at another volume.</summary>
    public Sound Process(Sound sound, string effects)
    {
        // sox clips at full scale, so the effects are given room.
        string[] input = Write(sound.Scaled(0.25 / sound.Peak));
        return Decode(input, sound.Channels, effects.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Encode(Sound sound, string file) =>
        Sox([.. Write(sound), "-C", sound.Channels == 1 ? MonoQuality : MusicQuality, "--comment", "", file]);

    public void Dispose() => folder.Delete(recursive: true);

    static string[] Raw(int channels, string file) => ["-t", "f32", "-r", $"{Sound.Rate}", "-c", $"{channels}", file];

    static void Sox(string[] arguments) => ExternalTool.Run("sox", ["-R", "-V1", .. arguments]);

    string[] Write(Sound sound)
    {
        string file = NewFile("raw");
        File.WriteAllBytes(file, MemoryMarshal.AsBytes(sound.Samples.AsSpan()));
        return Raw(sound.Channels, file);
    }

    Sound Decode(string[] input, int channels, string[] effects)
    {
        string file = NewFile("raw");
        Sox([.. input, .. Raw(channels, file), .. effects]);
        return new Sound(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file).AsSpan()).ToArray(), channels);
    }
}
