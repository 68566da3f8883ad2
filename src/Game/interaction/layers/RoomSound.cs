namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// One sound at a time, heard only while the child is in its unit's room. A loop falls silent when the room is left
/// and, unless it has been stopped meanwhile, is there again on coming back.
/// </summary>
public sealed class RoomSound(IKivoUnit owner) : IDisposable
{
    AudioClipBase? clip;
    int? loopId;

    /// <summary>Whether a loop is on, heard or not.</summary>
    public bool IsLooping => loopId is not null;

    /// <summary>Like <see cref="Pitch"/>, it holds for the present sound and for all later ones.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            Tune();
        }
    } = 1;

    public float Pitch
    {
        get;
        set
        {
            field = value;
            Tune();
        }
    } = 1;

    static KivoInteractManager Manager => KivoInteractManager.Instance;

    /// <summary>Starts a loop, unless it is on already.</summary>
    public void Loop(int soundId)
    {
        if (loopId != soundId)
            Replace(soundId, EAudioFinHandleType.Circulate);
    }

    /// <summary>Plays a sound once, cutting off the one before.</summary>
    public void PlayOnce(int soundId) => Replace(soundId, EAudioFinHandleType.Customize);

    public void Stop()
    {
        Manager.VisitedSceneChanged -= FollowVisit;
        Silence();
        loopId = null;
    }

    public void Dispose() => Stop();

    void Replace(int soundId, EAudioFinHandleType handling)
    {
        Stop();
        loopId = handling == EAudioFinHandleType.Circulate ? soundId : null;
        Manager.VisitedSceneChanged += FollowVisit;
        Sound(soundId, handling);
    }

    void FollowVisit()
    {
        Silence();
        if (loopId is { } soundId)
            Sound(soundId, EAudioFinHandleType.Circulate);
    }

    void Sound(int soundId, EAudioFinHandleType handling)
    {
        if (Manager.IsVisiting(owner.UnitInScene))
            clip = Modules.Audio.PlaySound(soundId, null, handling, EAudioPlayType.Multiple);
        Tune();
    }

    void Tune()
    {
        clip?.Volume = Volume * Modules.Audio.Volume;
        clip?.Pitch = Pitch;
    }

    void Silence()
    {
        Modules.Audio.StopSound(clip);
        clip = null;
    }
}
