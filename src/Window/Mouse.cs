namespace Kivo.Window;

/// <summary>Makes a finger of the left button. The system turns a touch screen's first finger into the mouse.</summary>
sealed class Mouse
{
    const int Finger = 0;
    const uint SetGestureEvent = 17;

    bool wasDown, touching;

    // Raylib keeps only a button's latest state, so a click that falls between two polls (a tap on a touch pad) would be lost.
    // But every button event resets its current gesture: one that is planted before the poll and gone after it
    // gives the click away.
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
        if (!wasDown && (down || MissedClick) && Screen.Bounds.Contains(point))
        {
            touching = true;
            Input.Report(Finger, TouchPhase.Down, point);
        }
        wasDown = down;
        if (!touching)
            return;
        touching = down && box.Holds(pointer);
        Input.Report(Finger, touching ? TouchPhase.Move : TouchPhase.Up, Vector2.Clamp(point, Vector2.Zero, Screen.Size));
    }
}
