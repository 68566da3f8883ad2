namespace com.fernwick.apps.Util;

/// <summary>Something that a routine can yield to wait until it is done.</summary>
public interface IDone
{
    bool isDone { get; }
}
