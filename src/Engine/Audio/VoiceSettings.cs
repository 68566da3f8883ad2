/*
 * Holds a voice's settings as one value, so that AudioSource can compare those applied with the
 * current ones and adjust the voice only when they differ.
 */
namespace Kivo.Engine;

public readonly record struct VoiceSettings(float Volume, float Pitch, bool Loop, bool Paused);
