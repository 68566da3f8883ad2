namespace com.fernwick.apps.Events;

/// <summary>A member of either enumeration of events.</summary>
public readonly record struct EventId(int Value)
{
    public static implicit operator EventId(EGameEvent id) => new((int)id);

    public static implicit operator EventId(WBEGameEvent id) => new((int)id);
}
