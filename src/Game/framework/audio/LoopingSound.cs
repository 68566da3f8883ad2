namespace com.fernwick.apps.Audio;

/// <summary>A sound that loops while something goes on. Starting and stopping it twice is harmless.</summary>
public sealed class LoopingSound(int id, EAudioPlayType playType = EAudioPlayType.Multiple) : IDisposable
{
    /// <summary>The sound while it plays, for its volume and pitch.</summary>
    public AudioClipBase? Clip { get; private set; }

    public bool IsPlaying => Clip?.SourceInstance is not null;

    public void Start()
    {
        if (!IsPlaying)
            Clip = Modules.Audio.PlaySound(id, null, EAudioFinHandleType.Circulate, playType);
    }

    public void Stop()
    {
        Clip?.Dispose();
        Clip = null;
    }

    public void Dispose() => Stop();
}
