namespace Kivo.Window;

/// <summary>Makes a finger of the left button. The system turns a touch screen's first finger into the mouse.</summary>
sealed class Mouse
{
    const int Finger = 0;
    const uint SetGestureEvent = 17;

    bool wasDown, touching;
    Vector2 last;

    // Raylib keeps only a button's latest state, so a click that falls between two polls (a tap on a touch pad) would be lost,
    // and a finger that lifts and lands elsewhere between two polls (a touch screen's finger, which moves and presses at once)
    // would seem to have slid there. But every button event resets the current gesture: one that is planted before the poll
    // and gone after it gives the click, or the landing, away.
    static bool MissedClick =>
        Raylib.GetGestureDetected() == Raylib_cs.Gesture.None
        && !Raylib.IsMouseButtonReleased(MouseButton.Right) && !Raylib.IsMouseButtonReleased(MouseButton.Middle)
        && !Raylib.IsMouseButtonDown(MouseButton.Right) && !Raylib.IsMouseButtonDown(MouseButton.Middle);

    public static unsafe void BeforePoll()
    {
        var plant = new AutomationEvent { Type = SetGestureEvent };
        plant.Params[0] = (int)Raylib_cs.Gesture.Drag;
        Raylib.PlayAutomationEvent(plant);
    }

    public void Report(Letterbox box)
    {
        Vector2 pointer = Raylib.GetMousePosition(), point = box.ToScreen(pointer);
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool pressed = wasDown ? down && MissedClick : down || MissedClick;
        // A finger that lifted and landed again is taken to have lifted where it was last seen.
        if (pressed && touching)
        {
            touching = false;
            Input.Report(Finger, TouchPhase.Up, last);
        }
        if (pressed && Screen.Bounds.Contains(point))
        {
            touching = true;
            Input.Report(Finger, TouchPhase.Down, point);
        }
        wasDown = down;
        if (!touching)
            return;
        touching = down && box.Holds(pointer);
        last = Vector2.Clamp(point, Vector2.Zero, Screen.Size);
        Input.Report(Finger, touching ? TouchPhase.Move : TouchPhase.Up, last);
    }
}
