namespace com.fernwick.apps.Events;

/// <summary>
/// Sends on the global hub: <c>EGameEvent.START_MOVE_DRAGGER.Send(index)</c>. Several values travel as one DKValue,
/// whose types must be exactly those noted beside the event: spell them out when passing a subclass.
/// </summary>
public static class GameEvents
{
    extension(EGameEvent id)
    {
        public void Send(object? data = null) => GameEventDispatcher.Instance.dispatch((int)id, data);

        public void Send<T1, T2>(T1 a, T2 b) => id.Send(new DKValue<T1, T2>(a, b));

        public void Send<T1, T2, T3>(T1 a, T2 b, T3 c) => id.Send(new DKValue<T1, T2, T3>(a, b, c));
    }

    extension(WBEGameEvent id)
    {
        public void Send(object? data = null) => GameEventDispatcher.Instance.dispatch((int)id, data);

        public void Send<T1, T2>(T1 a, T2 b) => id.Send(new DKValue<T1, T2>(a, b));

        public void Send<T1, T2, T3>(T1 a, T2 b, T3 c) => id.Send(new DKValue<T1, T2, T3>(a, b, c));
    }
}
