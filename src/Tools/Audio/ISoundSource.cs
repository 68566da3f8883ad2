using System.Text.Json.Serialization;

namespace Kivo.Tools.Audio;

/// <summary>Something that makes sound. Its public properties decide the sound, and form its fingerprint.</summary>
[JsonDerivedType(typeof(Tone), nameof(Tone))]
[JsonDerivedType(typeof(Noise), nameof(Noise))]
[JsonDerivedType(typeof(Call), nameof(Call))]
[JsonDerivedType(typeof(Phrase), nameof(Phrase))]
[JsonDerivedType(typeof(Tune), nameof(Tune))]
[JsonDerivedType(typeof(EnglishSpeech), nameof(EnglishSpeech))]
[JsonDerivedType(typeof(MandarinSpeech), nameof(MandarinSpeech))]
[JsonDerivedType(typeof(Effect), nameof(Effect))]
internal interface ISoundSource
{
    Sound Render(Workbench bench);
}
