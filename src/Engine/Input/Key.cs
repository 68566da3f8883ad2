namespace Kivo.Engine;

/// <summary>The keys that can be held. Only developers' tools use any.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
}
