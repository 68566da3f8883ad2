namespace com.fernwick.apps.Audio;

/// <summary>
/// Plays every sound, and one piece of music at a time, on pooled sources. <see cref="Sound"/> has the short forms.
/// </summary>
public sealed class AudioModule : IModule, IAudioModule
{
    public const string AUDIO_PREFAB_PATH = "audioItem";
    public const string AUDIO_POOL_NAME = "audio";
    public const string AUDIO_PREFABPOOL_NAME = "audioPrefabPool";

    readonly Dictionary<AudioIndex, AudioClipBase> sounds = [];

    readonly NodePool AudioPool = new Node(AUDIO_PREFABPOOL_NAME, new Node(AUDIO_POOL_NAME)).Add(new NodePool
    {
        Template = Resources.Require<Node>(AUDIO_PREFAB_PATH),
        Preload = 2,
        Limit = 10000,
        CullAbove = 4,
        CullInterval = 5,
        CullPerPass = 2,
    });

    Action? UpdateHandle;

    /// <summary>The live sounds.</summary>
    public IReadOnlyDictionary<AudioIndex, AudioClipBase> AudioDict => sounds;

    public AudioClipBase? CurBgm { get; private set; }
    public bool ifStarted { get; private set; }

    /// <summary>Holds for the live sounds and for all later ones.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ForEachSound(sound => sound.Mute = value);
        }
    }

    /// <summary>Setting it multiplies the volume of the live sounds, and of all later ones.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            ForEachSound(sound => sound.Volume *= value);
        }
    } = 1;

    /// <summary>Setting it multiplies the pitch of the live sounds.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            ForEachSound(sound => sound.Pitch *= value);
        }
    } = 1;

    public void Start() => ifStarted = true;

    public void Update() => UpdateHandle.InvokeEach();

    /// <summary>Null, and silence, for an id that names no sound.</summary>
    public AudioClipBase? PlaySound(
        int audioId, AudioFinishHandle? finishHandle, EAudioFinHandleType handleType, EAudioPlayType playType)
    {
        if (!DataManager.Instance.p_kivoAudio.Dict.TryGetValue(audioId, out kivoAudioItem? row))
            return null;
        (string bundlePath, string assetName) = AssetReference.Parse(row.audioPath);
        return PlaySound(audioId, bundlePath, assetName, finishHandle, handleType, playType);
    }

    public AudioClipBase? PlaySound(
        int audioId, string bundlePath, string assetName,
        AudioFinishHandle? finishHandle, EAudioFinHandleType handleType, EAudioPlayType playType)
    {
        AudioClipBase? sound = playType == EAudioPlayType.Unique ? FindLive(bundlePath, assetName) : null;
        if (sound is null)
        {
            if (AudioPool.Spawn() is not { } source)
                return null;
            sound = new AudioClipBase(this, new AudioIndex(audioId, bundlePath, assetName), handleType, playType)
            {
                AudioFinishHandle = finishHandle,
                SourceInstance = source.Require<AudioSource>(),
                ClipInstance = DataManager.Instance.p_kivoAudio.Dict.GetValueOrDefault(audioId) is { ifLocal: not 0 }
                    ? Resources.Load<AudioClip>(assetName)
                    : Modules.Assets.LoadAssetFromBundle<AudioClip>(bundlePath, assetName),
                Loop = handleType == EAudioFinHandleType.Circulate,
            };
            sounds.Add(sound.Index, sound);
            UpdateHandle += sound.Update;
        }
        (sound.Mute, sound.Volume) = (Mute, sound.Volume * Volume);
        if (!sound.IsPlaying)
            sound.Play();
        return sound;
    }

    /// <summary>Changes the music, unless this is the one that plays.</summary>
    public void PlayBgm(int audioId, float volume)
    {
        if (CurBgm?.Index.AudioCfgID == audioId)
            return;
        StopSound(CurBgm);
        CurBgm = PlaySound(audioId, null, EAudioFinHandleType.Circulate, EAudioPlayType.Unique);
        CurBgm?.Volume = volume;
    }

    /// <summary>Releases a sound without calling back. Stopping it again is harmless.</summary>
    public void StopSound(AudioClipBase? clip)
    {
        if (clip?.SourceInstance is not { } source)
            return;
        UpdateHandle -= clip.Update;
        sounds.Remove(clip.Index);
        clip.SourceInstance = null;
        (source.Clip, source.Loop, source.Mute, source.Volume, source.Pitch) = (null, false, false, 1, 1);
        AudioPool.Despawn(source.Node);
        if (clip == CurBgm)
            CurBgm = null;
    }

    /// <summary>Releases a one-shot sound that has ended, and then calls back, so that the callback can play it anew.</summary>
    internal void DisposeHandle(AudioClipBase sound)
    {
        if (sound.HandleType != EAudioFinHandleType.Default || !sound.HasEnded)
            return;
        StopSound(sound);
        sound.AudioFinishHandle?.Invoke();
    }

    AudioClipBase? FindLive(string bundlePath, string assetName) =>
        sounds.Values.FirstOrDefault(sound => sound.Index.AssetPath == bundlePath && sound.Index.AssetName == assetName);

    void ForEachSound(Action<AudioClipBase> change)
    {
        foreach (AudioClipBase sound in sounds.Values)
            change(sound);
    }
}
