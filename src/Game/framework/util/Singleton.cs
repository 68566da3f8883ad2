using System.Reflection;

namespace com.fernwick.apps.Util;

/// <summary>A plain object that is made on first use and kept for the run.</summary>
public abstract class Singleton<T> : IDisposable where T : Singleton<T>, new()
{
    // Unlike new T(), this lets an exception of the constructor through as it is.
    public static T Instance =>
        field ??= (T)typeof(T).GetConstructor([])!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);

    public virtual void Dispose()
    {
    }
}
