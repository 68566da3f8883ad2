namespace Kivo.Tools.Drawings;

/// <summary>The classes that make a shape a mark and not art.</summary>
public enum MarkKind
{
    Hit,
    Solid,
    Trigger,
    Surface,
    Frame,
}
