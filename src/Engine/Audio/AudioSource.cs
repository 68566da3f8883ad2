namespace Kivo.Engine;

/// <summary>Plays a clip. Whether it is playing follows from the engine's clock, never from the sound card.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    VoiceSettings applied;
    float position;
    bool started, voiced, paused;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => started && !paused;

    VoiceSettings Settings => new(Mute ? 0 : Volume, Pitch, Loop, paused);

    /// <summary>Resumes a paused source, and otherwise plays from the start.</summary>
    public void Play()
    {
        if (!paused)
            Stop();
        (started, paused) = (Clip is not null && Enabled && Node.ActiveInHierarchy, false);
    }

    public void Pause() => paused = started;

    public void Stop()
    {
        voice?.Dispose();
        (voice, position, started, voiced, paused) = (null, 0, false, false, false);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The voice starts here and not in Play, so that a volume set right after Play holds from the first sample.
    protected internal override void LateUpdate()
    {
        if (!started)
            return;
        if (!voiced)
            (voice, applied, voiced) = (Runtime.Platform.StartVoice(Clip!, Settings), Settings, true);
        else if (applied != Settings)
            voice?.Adjust(applied = Settings);
        if (!paused)
            position += Time.DeltaTime * Pitch;
        if (position <= Clip!.Length + Time.DeltaTime)
            return;
        if (Loop)
            position -= Clip.Length;
        else
            Stop();
    }
}
