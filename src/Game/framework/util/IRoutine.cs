namespace com.fernwick.apps.Util;

/// <summary>Something that a routine can yield to run its routine in place.</summary>
public interface IRoutine : IDone
{
    IEnumerator? GetRountine();
}
