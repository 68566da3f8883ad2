namespace Kivo.Engine;

/// <summary>One sound on the platform's speakers. Disposing it silences it.</summary>
public interface IVoice : IDisposable
{
    void Adjust(in VoiceSettings settings);
}
