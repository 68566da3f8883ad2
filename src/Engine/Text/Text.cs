namespace Kivo.Engine;

/// <summary>Words in a rectangle.</summary>
public sealed class Text : Graphic
{
    readonly TextLayout layout = new();

    public Text() => (RaycastTarget, Color) = (false, Color.Black);

    public string Value { get; set; } = "";

    /// <summary>Null for the default font.</summary>
    public Font? Font { get; set; }

    /// <summary>The size it has unless it must shrink to fit.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>Where the lines sit in the rectangle: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public ReadOnlySpan<PlacedGlyph> Glyphs => Layout.Glyphs;

    /// <summary>Whether the text is too long for its rectangle even when shrunk.</summary>
    public bool Overflows => Layout.Overflows;

    TextLayout Layout
    {
        get
        {
            if (layout.Arrange(new TextLayout.Request(Value, Font ?? Font.Default, FontSize, RectNode.Rect, Alignment)))
                Node.GetComponent<ITextEffect>()?.ModifyMesh(layout.Glyphs);
            return layout;
        }
    }

    internal override void Draw(in Pen pen) => Layout.Draw(pen.Tinted(Color * Tint), Node.LocalToWorld);
}
