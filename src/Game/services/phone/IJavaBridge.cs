namespace com.fernwick.apps.Services;

/// <summary>The way to the phone's plugins, which are reached by name.</summary>
public interface IJavaBridge
{
    object CurrentActivity { get; }

    /// <summary>A new object of a class; null if the platform has no such class.</summary>
    IJavaObject? Create(string className);

    /// <summary>The static side of a class; null if the platform has no such class.</summary>
    IJavaObject? FindClass(string className);
}
