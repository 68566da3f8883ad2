namespace com.fernwick.apps.Services;

/// <summary>An object or a class of a plugin.</summary>
public interface IJavaObject
{
    object? Call(string method, params object[] args);

    void Set(string field, object value);
}
