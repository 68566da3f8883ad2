/*
 * Keeps two maps from event id to listeners, one for handlers that take the event and one for
 * handlers that take nothing. Names are hashed to ids first, so named and numbered events share
 * one number space. Every form of dispatch ends in Send, which passes a single CEvent along both
 * lists, letting a data listener stop those after it. Destroying the component clears both maps.
 */
using System.Collections.Immutable;

namespace com.fernwick.apps.Events;

/// <summary>
/// Sends events at once: to the data listeners and then to the plain ones, each in the order of adding.
/// A send goes to the listeners that there were when it reached their kind.
/// </summary>
public class EventDispatcher : Component, IDispatcher
{
    readonly Listeners<EventHandlerFunction> listners = [];
    readonly Listeners<DataEventHandlerFunction> dataListners = [];

    public virtual void addEventListener(string eventName, EventHandlerFunction handler) =>
        listners.Add(IdOf(eventName), handler);
    /// <summary>
    /// Nothing checks for duplicates: a handler added twice runs twice per send, and must be
    /// removed twice.
    /// </summary>
    public virtual void addEventListener(int eventID, EventHandlerFunction handler) => listners.Add(eventID, handler);
    public virtual void addEventListener(int eventID, DataEventHandlerFunction handler) => dataListners.Add(eventID, handler);

    public virtual void addEventListener(string eventName, DataEventHandlerFunction handler) =>
        dataListners.Add(IdOf(eventName), handler);

    /// <summary>
    /// Delegates match by method and target, so pass the same delegate that was added, not a new
    /// lambda. A handler removed during a send still runs in it if its kind has already been
    /// reached.
    /// </summary>
    public virtual void removeEventListener(int eventID, EventHandlerFunction handler) => listners.Drop(eventID, handler);
    public virtual void removeEventListener(int eventID, DataEventHandlerFunction handler) => dataListners.Drop(eventID, handler);

    public virtual void removeEventListener(string eventName, EventHandlerFunction handler) =>
        listners.Drop(IdOf(eventName), handler);

    public virtual void removeEventListener(string eventName, DataEventHandlerFunction handler) =>
        dataListners.Drop(IdOf(eventName), handler);

    public virtual void dispatchEvent(int eventID) => Send(eventID, null, "");
    public virtual void dispatchEvent(int eventID, object? data) => Send(eventID, data, "");
    public virtual void dispatchEvent(string eventName) => Send(IdOf(eventName), null, eventName);
    public virtual void dispatchEvent(string eventName, object? data) => Send(IdOf(eventName), data, eventName);
    public virtual void dispatch(int eventID) => Send(eventID, null, "");
    public virtual void dispatch(int eventID, object? data) => Send(eventID, data, "");
    public virtual void dispatch(string eventName) => Send(IdOf(eventName), null, eventName);
    public virtual void dispatch(string eventName, object? data) => Send(IdOf(eventName), data, eventName);

    /// <summary>
    /// If a data listener calls this during a send, the remaining data listeners still run, but the
    /// plain ones do not, since their list is fetched later.
    /// </summary>
    public virtual void clearEvents()
    {
        listners.Clear();
        dataListners.Clear();
    }

    protected override void OnDestroy() => clearEvents();

    // FNV-1a, since string.GetHashCode differs from run to run.
    static int IdOf(string name) => (int)name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

    void Send(int id, object? data, string name)
    {
        // One record serves both loops, so a stop asked for by a data listener also holds back
        // plain listeners.
        var record = new CEvent(id, name, data, this);
        foreach (DataEventHandlerFunction listener in dataListners.Of(id))
        {
            // Checked before each call, since an earlier listener may have stopped the event.
            // After stopPropagation, just listeners with the same Target pass; after
            // stopImmediatePropagation, none do.
            if (record.canBeDisptached(listener.Target))
                Faults.Guard((listener, record), static call => call.listener(call.record));
        }
        foreach (EventHandlerFunction listener in listners.Of(id))
        {
            if (record.canBeDisptached(listener.Target))
                Faults.Guard(listener, static call => call());
        }
    }

    // The lists are immutable, so a send needs no copy of them.
    sealed class Listeners<T> : Dictionary<int, ImmutableArray<T>> where T : Delegate
    {
        /// <summary>
        /// An unknown id gives an empty array, so callers can loop or add without a check.
        /// </summary>
        public ImmutableArray<T> Of(int id) => TryGetValue(id, out ImmutableArray<T> list) ? list : [];

        public void Add(int id, T listener) => this[id] = Of(id).Add(listener);

        public void Drop(int id, T listener)
        {
            // Removes the first match only: dropping A from [A, B, A] leaves [B, A]. When nothing
            // is left, the key goes too; an unknown id changes nothing.
            if (Of(id).Remove(listener) is { IsEmpty: false } rest)
                this[id] = rest;
            else
                Remove(id);
        }
    }
}
