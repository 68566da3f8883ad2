namespace Kivo.Tools.Harness;

/// <summary>A scripted finger on the screen, in screen pixels. Everything it does takes steps, as a real one's would.</summary>
public sealed class Finger(Playthrough game, int id)
{
    public const float UsualMoveTime = 0.25f;

    /// <summary>How long a landing fingertip takes to roll.</summary>
    const float RollTime = 1 / 30f;

    public int Id => id;

    public Vector2 Position { get; private set; }

    public Finger Press(Vector2 at) => Report(TouchPhase.Down, at);

    /// <summary>Presses as a child's fingertip does: it lands and rolls a few pixels before it goes anywhere.</summary>
    public Finger Land(Vector2 at, Vector2 roll) => roll == Vector2.Zero ? Press(at) : Press(at).MoveBy(roll, RollTime);

    /// <summary>Moves in a straight line at an even speed.</summary>
    public Finger MoveTo(Vector2 target, float seconds = UsualMoveTime)
    {
        Vector2 start = Position;
        for (int step = 1, steps = Math.Max(1, Time.StepsIn(seconds)); step <= steps; step++)
            Report(TouchPhase.Move, Vector2.Lerp(start, target, (float)step / steps));
        return this;
    }

    public Finger MoveBy(Vector2 offset, float seconds = UsualMoveTime) => MoveTo(Position + offset, seconds);

    public Finger Hold(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    public void Lift() => Report(TouchPhase.Up, Position);

    Finger Report(TouchPhase phase, Vector2 at)
    {
        Input.Report(id, phase, Position = at);
        game.Step();
        return this;
    }
}
