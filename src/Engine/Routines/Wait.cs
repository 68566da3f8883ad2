namespace Kivo.Engine;

/// <summary>Something that a <see cref="Routine"/> can wait for.</summary>
public abstract class Wait
{
    public abstract bool IsDone { get; }

    internal virtual void Begin()
    {
    }
}
