namespace Kivo.Tools.Sources;

/// <summary>A line of a content file.</summary>
public sealed record SourcePlace(string File, int Line = 1)
{
    public ContentException Error(string message) => new(this, message);

    public override string ToString() => $"{Path.GetRelativePath(Environment.CurrentDirectory, File)}({Line})";
}
