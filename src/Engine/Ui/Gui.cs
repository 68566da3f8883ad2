namespace Kivo.Engine;

/// <summary>Immediate-mode buttons for developer tools, drawn over everything else.</summary>
public static class Gui
{
    const float FontSize = 40;

    static readonly Color Face = new(0.27f, 0.27f, 0.5f);
    static readonly List<(Rect Area, string Caption)> Buttons = [];
    static readonly TextLayout Layout = new();
    static Vector2? press;

    /// <summary>Shows a button for this step and tells whether it was just pressed. Its area is in screen pixels from the top left.</summary>
    public static bool Button(Rect area, string caption)
    {
        area = area with { Y = Screen.Height - area.Max.Y };
        Buttons.Add((area, caption));
        return press is { } at && area.Contains(at);
    }

    internal static bool Press(Vector2 position)
    {
        bool taken = Buttons.Exists(button => button.Area.Contains(position));
        if (taken)
            press = position;
        return taken;
    }

    internal static void RunPass()
    {
        Buttons.Clear();
        World.ForEachRunning(static c => c.OnGUI());
        press = null;
    }

    internal static void Draw(in Pen pen)
    {
        foreach ((Rect area, string caption) in Buttons)
        {
            pen.Tinted(Face).Fill(area, Matrix3x2.Identity);
            Layout.Arrange(new TextLayout.Request(caption, Font.Default, FontSize, area, new Vector2(0.5f)));
            Layout.Draw(pen, Matrix3x2.Identity);
        }
    }
}
