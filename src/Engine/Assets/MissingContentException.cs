namespace Kivo.Engine;

/// <summary>The code asked for a node, component, clip or asset that the content does not provide.</summary>
public sealed class MissingContentException(string message) : Exception(message);
