namespace Kivo.Tools.Sources;

/// <summary>A mistake in the content, worded the way build tools and editors expect.</summary>
public sealed class ContentException(SourcePlace place, string message) : Exception($"{place}: error: {message}");
