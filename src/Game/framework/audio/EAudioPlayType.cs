namespace com.fernwick.apps.Audio;

/// <summary>Whether a sound may play over a copy of itself.</summary>
public enum EAudioPlayType
{
    Invalid = 0,

    /// <summary>Shares a live sound of the same clip, if there is one.</summary>
    Unique = 1,

    Multiple = 2,
}
