/*
 * Supplies shared strings for events sent by name. A dispatcher hashes the string into the event's
 * id, so sender and listener must use exactly the same text, and changing a value changes the id.
 */
namespace com.fernwick.apps.Events;

/// <summary>Common names for events that are sent by name.</summary>
public static class BaseEvent
{
    public const string READY = "ready";
    public const string LOADED = "loaded";
    public const string FAILED = "failed";
    public const string CHANGED = "changed";
    public const string COMPLETE = "complete";
    public const string INITIALIZED = "initialized";
    public const string NO = "no";
    public const string YES = "yes";
    public const string OPEN = "open";
    /// <summary>
    /// The value is "close", so a listener that writes the text out must not use "closed".
    /// </summary>
    public const string CLOSED = "close";
    public const string CLICK = "click";
    public const string DOUBLE_CLICK = "double_click";
    public const string ANIMATION_STARTED = "animation_started";
    public const string ANIMATION_COMPLETE = "animation_complete";
}
