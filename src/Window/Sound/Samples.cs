namespace Kivo.Window;

/// <summary>A decoded clip, mono or stereo.</summary>
public sealed class Samples(short[] data, int channels, int rate)
{
    public int Rate => rate;

    public int FrameCount { get; } = data.Length / channels;

    /// <summary>A clip that cannot be decoded is silent.</summary>
    public static unsafe Samples Decode(byte[] ogg)
    {
        Wave wave = Raylib.LoadWaveFromMemory(".ogg", ogg);
        if (!Raylib.IsWaveValid(wave))
            return new Samples([], 1, 1);
        short[] data = new Span<short>(wave.Data, (int)(wave.SampleCount * wave.Channels)).ToArray();
        Raylib.UnloadWave(wave);
        return new Samples(data, (int)wave.Channels, (int)wave.SampleRate);
    }

    /// <summary>Left and right, from -1 to 1, at a place between frames. After the last frame comes the first.</summary>
    public Vector2 At(double position)
    {
        int frame = (int)position;
        return Vector2.Lerp(Frame(frame), Frame(frame + 1 < FrameCount ? frame + 1 : 0), (float)(position - frame));
    }

    Vector2 Frame(int index) =>
        new Vector2(data[index * channels], data[index * channels + channels - 1]) / -(float)short.MinValue;
}
