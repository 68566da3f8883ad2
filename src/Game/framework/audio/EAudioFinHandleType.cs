namespace com.fernwick.apps.Audio;

/// <summary>How a sound ends.</summary>
public enum EAudioFinHandleType
{
    Invalid = 0,

    /// <summary>Plays once, is released, and calls back.</summary>
    Default = 1,

    /// <summary>Loops until it is stopped.</summary>
    Circulate = 2,

    /// <summary>Plays once and stays until it is stopped.</summary>
    Customize = 3,
}
