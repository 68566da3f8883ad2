namespace com.fernwick.apps.Audio;

/// <summary>The usual ways to play a sound. For one that loops, see <see cref="LoopingSound"/>.</summary>
public static class Sound
{
    const float MusicVolume = 0.7f;

    /// <summary>Plays a sound once, over any copies of itself.</summary>
    public static AudioClipBase? Play(int id, AudioFinishHandle? finished = null) =>
        Modules.Audio.PlaySound(id, finished, EAudioFinHandleType.Default, EAudioPlayType.Multiple);

    /// <summary>Plays a sound once, unless it is playing already; then the callback is not used.</summary>
    public static AudioClipBase? PlayUnique(int id, AudioFinishHandle? finished = null) =>
        Modules.Audio.PlaySound(id, finished, EAudioFinHandleType.Default, EAudioPlayType.Unique);

    /// <summary>Plays one of some sounds, if there are any.</summary>
    public static AudioClipBase? PlayAny(IReadOnlyList<int> ids) => ids.Count > 0 ? Play(Rng.Pick(ids)) : null;

    /// <summary>Speaks a voice line in the language of this run.</summary>
    public static AudioClipBase? PlayVoice(int lineId, AudioFinishHandle? finished = null) =>
        Play(Localized.Voice(lineId), finished);

    public static void PlayMusic(int id) => Modules.Audio.PlayBgm(id, MusicVolume);

    public static void Stop(AudioClipBase? sound) => Modules.Audio.StopSound(sound);
}
