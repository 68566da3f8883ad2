namespace com.fernwick.apps.KivoInteract;

/// <summary>A butterfly or a firefly: hidden, but for the flights on which it fades in, travels and fades out again.</summary>
/// <typeparam name="T">The kind. All fliers of one kind form one pool, whichever unit they belong to.</typeparam>
abstract class Flier<T> : IDisposable where T : Flier<T>
{
    const float ALPHA_ANIM_DURATION = 0.6f;

    static readonly List<T> All = [];
    static readonly List<T> Animating = [];

    Routine? TraceCoroutine;

    protected Flier(Armature figure)
    {
        db = figure;
        Hide();
        All.Add((T)this);
    }

    /// <summary>Those that have been taken from the pool.</summary>
    public static IReadOnlyList<T> AnimatingItems => Animating;

    protected Armature db { get; }

    /// <summary>Gives a flier back to the pool.</summary>
    public static void RelaseButterfly(T item) => Animating.Remove(item);

    /// <summary>Ends every flight at once.</summary>
    public static void Clear() => All.ForEach(item => item.Land());

    public void Dispose()
    {
        TraceCoroutine?.Stop();
        RelaseButterfly((T)this);
        All.Remove((T)this);
    }

    /// <summary>Takes any flier that is still in the pool; null if all are out.</summary>
    protected static T? TakeFree()
    {
        if (Animating.Count == All.Count)
            return null;
        T item = Rng.Pick([.. All.Except(Animating)]);
        Animating.Add(item);
        return item;
    }

    /// <summary>Shows the flier for as long as a tween moves it.</summary>
    protected void Fly(Tween travel) => TraceCoroutine = Extensions.StartCoroutine(ButterflyCoroutine(travel));

    IEnumerator ButterflyCoroutine(Tween travel)
    {
        db.Node.Active = true;
        db.FadeAlpha(from: 0, to: 1, ALPHA_ANIM_DURATION);
        try
        {
            yield return travel;
        }
        finally
        {
            travel.Kill();
        }
        yield return db.FadeAlpha(from: 1, to: 0, ALPHA_ANIM_DURATION);
        Land();
    }

    void Land()
    {
        TraceCoroutine?.Stop();
        Hide();
        RelaseButterfly((T)this);
    }

    void Hide() => (db.Node.Active, db.Node.LocalPosition) = (false, Vector3.Zero);
}
