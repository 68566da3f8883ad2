namespace com.fernwick.apps.Audio;

public delegate void AudioFinishHandle();

/// <summary>One sound. Once released it has no source, and nothing done to it has any effect.</summary>
public sealed class AudioClipBase(AudioModule module, AudioIndex index, EAudioFinHandleType handleType, EAudioPlayType playType)
    : IAudioClipMono, IDisposable
{
    public AudioIndex Index => index;
    public EAudioFinHandleType HandleType => handleType;
    public EAudioPlayType PlayType => playType;
    public AudioFinishHandle? AudioFinishHandle { get; init; }
    public AudioSource? SourceInstance { get; set; }

    public AudioClip? ClipInstance { get => SourceInstance?.Clip; set => SourceInstance?.Clip = value; }
    public bool Mute { get; set => SourceInstance?.Mute = field = value; }
    public bool Loop { get; set => SourceInstance?.Loop = field = value; }
    public float Volume { get; set => SourceInstance?.Volume = field = value; } = 1;
    public float Pitch { get; set => SourceInstance?.Pitch = field = value; } = 1;

    public bool IsPlaying => SourceInstance is { IsPlaying: true };
    public bool IsPausing { get; private set; }
    public bool IfNeverPlay { get; private set; } = true;

    /// <summary>Whether it has played to its end, or been stopped, and still holds its source.</summary>
    internal bool HasEnded => SourceInstance is { IsPlaying: false } && !IsPausing && !IfNeverPlay;

    public void Play()
    {
        SourceInstance?.Play();
        IfNeverPlay = IsPausing = false;
    }

    public void Pause()
    {
        IsPausing |= IsPlaying;
        SourceInstance?.Pause();
    }

    public void Stop()
    {
        SourceInstance?.Stop();
        IsPausing = false;
    }

    public void Update() => module.DisposeHandle(this);

    /// <summary>Releases the sound without calling back.</summary>
    public void Dispose() => module.StopSound(this);
}
