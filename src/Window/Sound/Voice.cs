namespace Kivo.Window;

/// <summary>One sound in the mix. The game adjusts it on its own thread, and the sound card's thread plays it.</summary>
public sealed class Voice(Task<Samples> decoding, VoiceSettings settings) : IVoice
{
    // Volume changes are spread over a few milliseconds, since a sudden one clicks.
    const float RampPerFrame = 1f / 256;

    readonly Lock gate = new();
    VoiceSettings wanted = settings;
    bool stopped;
    float volume = settings.Volume;
    double position;

    public void Adjust(in VoiceSettings settings)
    {
        lock (gate)
            wanted = settings;
    }

    public void Dispose()
    {
        lock (gate)
            stopped = true;
    }

    /// <summary>Adds its next stretch to stereo frames at some rate; false once it has nothing more to give.</summary>
    public bool MixInto(Span<Vector2> frames, int rate)
    {
        lock (gate)
            return decoding.IsCompletedSuccessfully ? Mix(decoding.Result, frames, rate) : !stopped;
    }

    bool Mix(Samples samples, Span<Vector2> frames, int rate)
    {
        bool held = stopped || wanted.Paused;
        double stride = Math.Max(0.0, wanted.Pitch) * samples.Rate / rate;
        foreach (ref Vector2 frame in frames)
        {
            if (position >= samples.FrameCount)
                return false;
            if (held && volume == 0)
                return !stopped;
            volume += Math.Clamp((held ? 0 : wanted.Volume) - volume, -RampPerFrame, RampPerFrame);
            frame += samples.At(position) * volume;
            position = wanted.Loop ? (position + stride) % samples.FrameCount : position + stride;
        }
        return true;
    }
}
