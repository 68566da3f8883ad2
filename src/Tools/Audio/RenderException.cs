namespace Kivo.Tools.Audio;

/// <summary>A sound could not be made; the message says why.</summary>
public sealed class RenderException(string message) : Exception(message);
