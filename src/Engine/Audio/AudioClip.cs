namespace Kivo.Engine;

/// <summary>A sound, kept as Ogg Vorbis in its bundle until the platform wants to play it.</summary>
public sealed class AudioClip(string name, float length, Func<byte[]> readOgg)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public byte[] ReadOgg() => readOgg();
}
