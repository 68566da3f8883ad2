using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace com.fernwick.apps.Util;

/// <summary>Small helpers for routines, containers, nodes and the texts of the tables.</summary>
public static partial class Extensions
{
    /// <summary>Starts a routine on the routine host. Its first step runs within the call.</summary>
    public static Routine StartCoroutine(this IEnumerator routine) => RoutineHost.Instance.StartCoroutine(routine);

    public static Routine StartCoroutine(this IEnumerator routine, Component host) =>
        CoroutineUtils.StartCoroutine(host, routine);

    public static Routine StartCoroutine(this IDone awaited) => RoutineHost.Instance.StartCoroutine(awaited);

    public static Routine StartCoroutine(this IDone awaited, Component host) => CoroutineUtils.StartCoroutine(host, awaited);

    public static void StopCoroutine(this Routine? handle) => handle?.Stop();

    /// <summary>Stops the host's routines of that name, whichever routine it is called on.</summary>
    public static void StopCoroutine(this IEnumerator routine, string methodName) =>
        RoutineHost.Instance.StopCoroutine(methodName);

    /// <summary>Stops all of the host's routines, whichever routine it is called on.</summary>
    public static void StopAllCoroutines(this IEnumerator routine) => RoutineHost.Instance.StopAllCoroutines();

    /// <inheritdoc cref="RoutineHost.Invoke"/>
    public static void Invoke(Action action, float seconds) => RoutineHost.Instance.Invoke(action, seconds);

    /// <summary>Calls every subscriber, even if one of them fails.</summary>
    public static void InvokeEach(this Action? subscribers)
    {
        foreach (Action subscriber in Delegate.EnumerateInvocationList(subscribers))
            Faults.Guard(subscriber, static call => call());
    }

    /// <inheritdoc cref="InvokeEach(Action)"/>
    public static void InvokeEach<T>(this Action<T>? subscribers, T argument)
    {
        foreach (Action<T> subscriber in Delegate.EnumerateInvocationList(subscribers))
            Faults.Guard(argument, subscriber);
    }

    public static bool isNullOrDefault([NotNullWhen(false)] this IEnumerable? sequence) => sequence is null;

    public static bool isEmpty([NotNullWhen(false)] this IEnumerable? sequence) => sequence?.Cast<object>().Any() != true;

    public static bool isEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence?.Any() != true;

    public static bool isNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) => sequence.isEmpty();

    /// <summary>Disposes the elements and empties the list.</summary>
    public static void ContainerClear<T>(this List<T>? list) where T : IDisposable?
    {
        DisposeAll(list);
        list?.Clear();
    }

    /// <summary>Disposes the values and empties the map.</summary>
    public static void ContainerClear<TKey, T>(this Dictionary<TKey, T>? map) where TKey : notnull where T : IDisposable?
    {
        DisposeAll(map?.Values);
        map?.Clear();
    }

    /// <summary>Whether a number lies in the closed range between two others, in either order.</summary>
    public static bool Between(this float x, float a, float b) => x >= MathF.Min(a, b) && x <= MathF.Max(a, b);

    public static T? GetSpecificAttrFromEnum<T>(this Enum member) where T : Attribute => member.GetSpecificAttrsFromEnum<T>()?[0];

    /// <summary>Null if the member has none, or is no named member.</summary>
    public static T[]? GetSpecificAttrsFromEnum<T>(this Enum member) where T : Attribute =>
        member.GetType().GetField(member.ToString())?.GetCustomAttributes<T>().ToArray() is [_, ..] found ? found : null;

    // Over a copy, since an element may take itself out of its container.
    static void DisposeAll<T>(IEnumerable<T>? elements) where T : IDisposable?
    {
        foreach (T element in elements?.ToArray() ?? [])
            element?.Dispose();
    }
}
