namespace com.fernwick.apps.Panels;

/// <summary>Widens the letter spacing of the text on its node.</summary>
public sealed class TextSpacing : Component, ITextEffect
{
    /// <summary>The extra distance between neighbours, in the text's own units.</summary>
    public float spacing { get; set; }

    public void ModifyMesh(Span<PlacedGlyph> vh)
    {
        // A wider line keeps the place that its alignment gives it: a centred name stays in the middle of its plate.
        float alignment = Node.GetComponent<Text>()?.Alignment.X ?? 0;
        for (Line line = LineAt(vh, 0); line.countVertexIndex > 0; line = LineAt(vh, line.endVertexIndex + 1))
        {
            float start = -spacing * (line.countVertexIndex - 1) * alignment;
            for (int i = line.startVertexIndex; i <= line.endVertexIndex; i++)
                vh[i] = vh[i] with { Position = vh[i].Position + new Vector2(start + spacing * (i - line.startVertexIndex), 0) };
        }
    }

    static Line LineAt(ReadOnlySpan<PlacedGlyph> glyphs, int start)
    {
        int end = start;
        while (end < glyphs.Length && glyphs[end].Line == glyphs[start].Line)
            end++;
        return new Line(start, end - start);
    }

    /// <summary>The vertices of one line. A laid-out text has one for each character: its place on the baseline.</summary>
    public readonly record struct Line(int startVertexIndex, int countVertexIndex)
    {
        public int endVertexIndex => startVertexIndex + countVertexIndex - 1;
    }
}
