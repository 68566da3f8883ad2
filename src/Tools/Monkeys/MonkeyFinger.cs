namespace Kivo.Tools.Monkeys;

/// <summary>One finger that taps, drags, rests and wanders by itself, a little in each step.</summary>
sealed class MonkeyFinger(int id, Aims aims, Random random)
{
    IEnumerator<Vector2?>? touch;
    Vector2? position;

    public int Touches { get; private set; }

    public void Step()
    {
        if (touch?.MoveNext() != true)
        {
            Lift();
            touch = NextTouch().GetEnumerator();
        }
        else if (touch.Current is { } next)
        {
            Input.Report(id, position is null ? TouchPhase.Down : TouchPhase.Move, next);
            Touches += position is null ? 1 : 0;
            position = next;
        }
    }

    public void Lift()
    {
        if (position is { } last)
            Input.Report(id, TouchPhase.Up, last);
        (touch, position) = (null, null);
    }

    /// <summary>Where the finger is in each step; null before it goes down.</summary>
    IEnumerable<Vector2?> NextTouch()
    {
        for (int pause = random.Next(15); pause > 0; pause--)
            yield return null;
        Vector2 at = aims.Start();
        yield return at;
        for (int legs = random.OneIn(3) ? 0 : random.OneIn(4) ? 2 : 1; legs > 0; legs--)
        {
            (Vector2 from, at) = (at, Vector2.Clamp(aims.Destination(), Vector2.Zero, Screen.Size));
            for (int step = 1, steps = random.Next(2, 25); step <= steps; step++)
                yield return Vector2.Lerp(from, at, (float)step / steps);
            // Pouring, mopping and scrolling all take a finger that stays.
            for (int rest = random.OneIn(3) ? random.Next(60) : 0; rest > 0; rest--)
                yield return at;
        }
    }
}
