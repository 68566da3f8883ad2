namespace Kivo.Engine;

/// <summary>Immediate-mode buttons for developer tools, drawn over everything else.</summary>
public static class Gui
{
    static readonly List<(Rect Area, string Caption, GuiStyle Style)> Buttons = [];
    static readonly TextLayout Layout = new();
    static Vector2? press;

    public static GuiStyle ButtonStyle { get; } = new(FontSize: 28, Face: new Color(0.27f, 0.27f, 0.5f));

    /// <summary>
    /// Shows a button for this step, in screen pixels from the top left, and tells whether it was just pressed.
    /// </summary>
    public static bool Button(Rect area, string caption, GuiStyle? style = null)
    {
        area = area with { Y = Screen.Height - area.Max.Y };
        Buttons.Add((area, caption, style ?? ButtonStyle));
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
        foreach ((Rect area, string caption, GuiStyle style) in Buttons)
        {
            pen.Tinted(style.Face).Fill(area, Matrix3x2.Identity);
            Layout.Arrange(new TextLayout.Request(caption, Font.Default, style.FontSize, area, new Vector2(0.5f)));
            Layout.Draw(pen, Matrix3x2.Identity);
        }
    }
}
