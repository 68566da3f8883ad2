namespace com.fernwick.apps.Util;

/// <summary>Lets a routine yield sequences, <see cref="IRoutine"/> and <see cref="IDone"/>, beside the engine's waits.</summary>
public static class CoroutineUtils
{
    /// <summary>Whether yielded routines and sequences are driven here too. If not, they go to the engine as they are.</summary>
    public static bool AutoIEnumrableAsCoroutine { get; set; } = true;

    public static IEnumerator EmptyRoutine { get; } = Array.Empty<object>().GetEnumerator();

    public static Wait waitFrame => WaitForEndOfFrame.Instance;

    public static IEnumerator CreateEmptyRoutine() => EmptyRoutine;

    public static Routine StartCoroutine(Component component, IEnumerator routine) =>
        component.StartCoroutine(AsCoroutine(routine));

    public static Routine StartCoroutine(Component component, IDone awaited) => component.StartCoroutine(WaitFor(awaited));

    public static IEnumerator AsCoroutine(IEnumerator source)
    {
        using var unwinding = source as IDisposable;
        while (source.MoveNext())
        {
            yield return source.Current switch
            {
                IDone awaited => WaitFor(awaited),
                IEnumerator nested when AutoIEnumrableAsCoroutine => AsCoroutine(nested),
                IEnumerable sequence when AutoIEnumrableAsCoroutine => AsCoroutine(sequence.GetEnumerator()),
                var wait => wait,
            };
        }
    }

    /// <summary>A routine that waits and then acts.</summary>
    public static IEnumerator Delay(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>A routine that waits for a condition; it costs no frame if that already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    /// <summary>Asks the parent to rate the game.</summary>
    public static void ShowHighPraise() => RatePrompt.Show();

    static IEnumerator WaitFor(IDone awaited) =>
        awaited is IRoutine routine ? AsCoroutine(routine.GetRountine() ?? EmptyRoutine) : Until(() => awaited.isDone);
}
