using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kivo.Window;

/// <summary>
/// The sound card. All voices are mixed into one stream on the card's own thread, so loops have no seam and a slow frame
/// never starves the music.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    const int Rate = 48000;

    // Static, since the card's callback is given no state.
    static readonly List<Voice> Voices = [];

    readonly SampleCache cache = new();
    readonly AudioStream stream;

    Speakers()
    {
        stream = Raylib.LoadAudioStream(Rate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Mix);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null where there is no sound card.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public IVoice Play(AudioClip clip, in VoiceSettings settings)
    {
        var voice = new Voice(cache.Get(clip), settings);
        lock (Voices)
            Voices.Add(voice);
        return voice;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Mix(void* buffer, uint frameCount)
    {
        var frames = new Span<Vector2>(buffer, (int)frameCount);
        frames.Clear();
        lock (Voices)
        {
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(frames, Rate))
                    Voices.RemoveAt(i);
            }
        }
    }

    // Without a handler of ours, ALSA prints a screenful of complaints on a machine that has no card.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
