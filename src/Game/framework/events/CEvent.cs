namespace com.fernwick.apps.Events;

/// <summary>One sending of an event, as its data listeners see it.</summary>
public sealed class CEvent(int id, string name, object? data, IDispatcher dispatcher)
{
    public int id { get; } = id;

    /// <summary>Empty for an event that was sent by id.</summary>
    public string name { get; } = name;

    public object? data { get; } = data;
    public IDispatcher dispatcher { get; } = dispatcher;
    public IDispatcher target => dispatcher;

    /// <summary>The object whose listener ran last.</summary>
    public object? currentTarget { get; private set; }

    public bool isStoped { get; private set; }
    public bool isLocked { get; private set; }

    /// <summary>The data, as the type that this event carries.</summary>
    public T Data<T>() => data is T typed
        ? typed
        : throw new InvalidCastException($"Event {id} carries {data?.GetType().ToString() ?? "nothing"}, not {typeof(T)}.");

    /// <summary>Only the listeners of the current target still run.</summary>
    public void stopPropagation() => isStoped = true;

    public void stopImmediatePropagation() => isStoped = isLocked = true;

    public bool canBeDisptached(object? val)
    {
        if (isStoped)
            return !isLocked && val == currentTarget;
        currentTarget = val;
        return true;
    }
}
