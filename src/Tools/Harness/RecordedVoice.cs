namespace Kivo.Tools.Harness;

/// <summary>A sound that the game started, as the speakers would have been told of it.</summary>
public sealed class RecordedVoice(AudioClip clip, VoiceSettings initial) : IVoice
{
    public AudioClip Clip => clip;

    public VoiceSettings Settings { get; private set; } = initial;

    public bool IsStopped { get; private set; }

    public bool IsAudible => !IsStopped && Settings is { Volume: > 0, Paused: false };

    public void Adjust(in VoiceSettings settings) => Settings = settings;

    public void Dispose() => IsStopped = true;
}
