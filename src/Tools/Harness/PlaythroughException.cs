namespace Kivo.Tools.Harness;

/// <summary>The game did not let a scripted player do what the script says.</summary>
public sealed class PlaythroughException(string message) : Exception(message);
