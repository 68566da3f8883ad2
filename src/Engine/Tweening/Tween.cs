namespace Kivo.Engine;

/// <summary>
/// A value that changes over time. It starts later in the step in which it is made, reading its start value then,
/// eases out unless told otherwise, and dies with the node it belongs to. A routine waits for it by yielding it.
/// </summary>
public sealed class Tween : Wait
{
    static readonly List<Tween> Playing = [];

    readonly Node? owner;
    readonly int steps;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onStart, onUpdate, onComplete;
    Ease ease = Ease.OutQuad;
    int step;

    Tween(Node? owner, float duration, Func<Action<float>> begin)
    {
        (this.owner, this.begin) = (owner, begin);
        steps = Math.Max(1, Time.StepsIn(duration));
        Playing.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public override bool IsDone => !IsActive;

    public static Tween To(float from, float to, float duration, Action<float> set, Node? owner = null) =>
        To(() => from, to, duration, set, float.Lerp, owner);

    public static Tween To<T>(Func<T> from, T to, float duration, Action<T> set, Func<T, T, float, T> lerp, Node? owner) =>
        Custom(owner, duration, () =>
        {
            T start = from();
            return t => set(lerp(start, to, t));
        });

    /// <summary>
    /// A tween of anything: <paramref name="begin"/> runs at the start and returns what to do with the eased progress.
    /// </summary>
    public static Tween Custom(Node? owner, float duration, Func<Action<float>> begin) => new(owner, duration, begin);

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        onStart = callback;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        onUpdate = callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Ends the tween where it is, or jumps to its end and reports completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
        {
            step = steps - 1;
            Advance();
        }
        IsActive = false;
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (!Faults.Guard(Playing[i], static tween => tween.Advance()))
                Playing[i].Kill();
        }
        Playing.RemoveAll(static tween => !tween.IsActive);
    }

    void Advance()
    {
        IsActive &= owner is not { IsAlive: false };
        if (IsActive && apply is null)
        {
            onStart?.Invoke();
            apply = begin();
        }
        if (!IsActive)
            return;
        apply!(ease.Apply((float)++step / steps));
        onUpdate?.Invoke();
        if (!IsActive || step < steps)
            return;
        IsActive = false;
        onComplete?.Invoke();
    }
}
