namespace Kivo.Engine;

/// <summary>The game cannot go on. The host prints the message as one line and exits with an error.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
