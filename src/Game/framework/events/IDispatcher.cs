/*
 * Defines the contract of an event hub and its two handler shapes. Each operation takes an event
 * by number or by name, and listeners must be removed with the same handler shape they were added
 * with.
 */
namespace com.fernwick.apps.Events;

/// <summary>
/// For listeners that need no data; they cannot stop the event, as they never receive it.
/// </summary>
public delegate void EventHandlerFunction();

/// <summary>
/// Receives the CEvent, through which it can read the data or stop later listeners.
/// </summary>
public delegate void DataEventHandlerFunction(CEvent e);

/// <summary>A hub of events. An event with a name is the event whose id is the name's hash.</summary>
public interface IDispatcher
{
    void addEventListener(string eventName, EventHandlerFunction handler);
    void addEventListener(int eventID, EventHandlerFunction handler);
    void addEventListener(string eventName, DataEventHandlerFunction handler);
    void addEventListener(int eventID, DataEventHandlerFunction handler);
    void removeEventListener(string eventName, EventHandlerFunction handler);
    void removeEventListener(int eventID, EventHandlerFunction handler);
    void removeEventListener(string eventName, DataEventHandlerFunction handler);
    void removeEventListener(int eventID, DataEventHandlerFunction handler);
    void dispatchEvent(int eventID);
    void dispatchEvent(int eventID, object? data);
    void dispatchEvent(string eventName);
    void dispatchEvent(string eventName, object? data);
    /// <summary>
    /// In EventDispatcher, dispatch and dispatchEvent do the same thing.
    /// </summary>
    void dispatch(int eventID);
    void dispatch(int eventID, object? data);
    void dispatch(string eventName);
    void dispatch(string eventName, object? data);
    void clearEvents();
}
