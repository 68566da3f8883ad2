namespace com.fernwick.apps.Audio;

/// <summary>Marks the module that plays the sounds.</summary>
public interface IAudioModule;
