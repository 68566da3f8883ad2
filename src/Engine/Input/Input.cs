/*
 * Collects what the host reports and hands it to the game once per step. Report, ReportBack and
 * ReportTyped only store; Dispatch publishes the back key and the typed text, then drains the
 * queue in order through Apply, which begins and ends touches, and last steps every touch still
 * down. Held keys are the exception, since ReportKey changes them at once.
 */
namespace Kivo.Engine;

/// <summary>Fingers and keys. The host reports them at any time; the game hears of them at the next step.</summary>
public static class Input
{
    public const char Backspace = '\b', Enter = '\n';

    static readonly Queue<(int Finger, TouchPhase Phase, Vector2 Position)> Reports = new();
    /// <summary>
    /// Holds at most one touch per finger, as Apply removes the old one before adding another.
    /// </summary>
    static readonly List<Touch> Touches = [];
    static readonly HashSet<Key> HeldKeys = [];
    static bool backReported;
    static string typingReported = "";

    /// <summary>Whether the back key went down in this step.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>The characters typed in this step, with <see cref="Backspace"/> and <see cref="Enter"/> among them.</summary>
    public static string Typed { get; private set; } = "";

    /// <summary>Where a finger was last seen, in screen pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsDown(int finger) => TouchOf(finger) is not null;

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    public static void Report(int finger, TouchPhase phase, Vector2 position) => Reports.Enqueue((finger, phase, position));

    /// <summary>
    /// Several reports between two steps count as one press.
    /// </summary>
    public static void ReportBack() => backReported = true;

    public static void ReportTyped(char character) => typingReported += character;

    public static void ReportKey(Key key, bool held)
    {
        if (held)
            HeldKeys.Add(key);
        else
            HeldKeys.Remove(key);
    }

    /// <summary>
    /// Fingers whose press is still queued are included, or they would go down after the lift. The
    /// list is copied first because Report adds to the queue being read. NaN means that no position
    /// is known, so Apply keeps the last one. The touches end at the next Dispatch, not here.
    /// </summary>
    internal static void LiftAll()
    {
        foreach (int finger in Touches.Select(touch => touch.Finger).Union(Reports.Select(report => report.Finger)).ToList())
            Report(finger, TouchPhase.Up, new Vector2(float.NaN));
    }

    internal static void Dispatch()
    {
        (BackPressed, backReported) = (backReported, false);
        (Typed, typingReported) = (typingReported, "");
        while (Reports.TryDequeue(out var report))
            Apply(report.Finger, report.Phase, report.Position);
        // A touch that began in this step is stepped in it too. Callbacks may report input
        // meanwhile, since that only fills the queue and leaves this list alone.
        foreach (Touch touch in Touches)
            Faults.Guard(touch, static t => t.Step());
    }

    static void Apply(int finger, TouchPhase phase, Vector2 position)
    {
        Touch? touch = TouchOf(finger);
        if (!float.IsNaN(position.X))
        {
            PointerPosition = position;
            touch?.Position = position;
        }
        // A second Down without an Up between also ends the old touch, and a new one may then
        // begin below. CatchUp and End are guarded separately, so an absorbed failure in the first
        // does not keep the touch from ending.
        if (touch is not null && phase != TouchPhase.Move)
        {
            Faults.Guard(touch, static t => t.CatchUp());
            Touches.Remove(touch);
            Faults.Guard(touch, static t => t.End());
        }
        // A press is offered to Gui first, then to a canvas target, and reaches the scene only if
        // neither takes it.
        if (phase != TouchPhase.Down || Gui.Press(position))
            return;
        touch = Canvas.TargetAt(position) is { } target
            ? new PanelTouch(finger, position, target)
            : new SceneTouch(finger, position);
        // Added before Begin, so that IsDown already holds in its callbacks.
        Touches.Add(touch);
        Faults.Guard(touch, static t => t.Begin());
    }

    static Touch? TouchOf(int finger)
    {
        foreach (Touch touch in Touches)
        {
            if (touch.Finger == finger)
                return touch;
        }
        return null;
    }
}
