/*
 * Lets a holder steer one sound; AudioClipBase implements it by handing the settings and calls to
 * its AudioSource, for as long as it has one.
 */
namespace com.fernwick.apps.Audio;

/// <summary>The controls of one sound.</summary>
public interface IAudioClipMono
{
    AudioIndex Index { get; }
    EAudioFinHandleType HandleType { get; }
    EAudioPlayType PlayType { get; }
    bool Mute { get; set; }
    bool Loop { get; set; }
    bool IsPlaying { get; }
    bool IsPausing { get; }
    bool IfNeverPlay { get; }
    float Volume { get; set; }
    float Pitch { get; set; }
    AudioClip? ClipInstance { get; set; }
    AudioSource? SourceInstance { get; set; }

    void Play();
    void Stop();
    void Pause();
    /// <summary>
    /// AudioModule calls this on each of its updates, which is how an ended one-shot sound gets
    /// released.
    /// </summary>
    void Update();
}
