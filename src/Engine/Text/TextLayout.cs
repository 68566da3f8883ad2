using System.Runtime.InteropServices;

namespace Kivo.Engine;

/// <summary>Wraps English at blanks and Chinese between characters, shrinking the text where it would not fit its box.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.3f;
    const float Baseline = 1f;
    const float SmallestShare = 0.6f;
    const string NeverStartALine = "，。！？、：；）》”’…~,.!?:;)";
    const string NeverEndALine = "（《“‘(";

    readonly List<PlacedGlyph> glyphs = [];
    readonly List<Range> lines = [];
    Request request;
    float scale;

    public Span<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool Overflows { get; private set; }

    /// <summary>Lays a text out; false if that is how it already lies.</summary>
    public bool Arrange(in Request wanted)
    {
        if (request == wanted)
            return false;
        request = wanted;
        float size = request.Size;
        while (!Wrap(size) && size > request.Size * SmallestShare)
            size *= 0.95f;

        glyphs.Clear();
        float height = lines.Count * size * LineHeight;
        float top = request.Box.Y + height + (request.Box.Height - height) * request.Alignment.Y;
        for (int line = 0; line < lines.Count; line++)
        {
            ReadOnlySpan<char> text = request.Text.AsSpan(lines[line]).TrimEnd();
            float left = request.Box.X + (request.Box.Width - Measure(text)) * request.Alignment.X;
            var pen = new Vector2(left, top - (line * LineHeight + Baseline) * size);
            for (int column = 0; column < text.Length; column++)
            {
                glyphs.Add(new PlacedGlyph(text[column], pen, line));
                pen.X += Measure(text.Slice(column, 1));
            }
        }
        return true;
    }

    public void Draw(in Pen pen, in Matrix3x2 toWorld)
    {
        foreach (PlacedGlyph glyph in glyphs)
        {
            if (request.Font.GlyphOf(glyph.Character).Sprite is { } sprite)
                pen.Draw(sprite, Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(glyph.Position) * toWorld);
        }
    }

    static bool IsChinese(char c) => c >= '\u2E80';

    static bool CanBreakBetween(char left, char right) =>
        right != ' ' && !NeverStartALine.Contains(right) && !NeverEndALine.Contains(left)
            && (left is ' ' or '-' || IsChinese(left) || IsChinese(right));

    /// <summary>Breaks the text into lines at a size; true if they fit with no word cut in two.</summary>
    bool Wrap(float size)
    {
        scale = size / request.Font.Size;
        lines.Clear();
        string text = request.Text;
        int start = 0, lastBreak = 0;
        bool wordsWhole = true;
        for (int i = 0; i < text.Length; i++)
        {
            if (i > start && CanBreakBetween(text[i - 1], text[i]))
                lastBreak = i;
            if (text[i] == '\n')
            {
                EndLine(i + 1);
            }
            else if (text[i] != ' ' && i > start && Measure(text.AsSpan(start..(i + 1))) > request.Box.Width)
            {
                wordsWhole &= lastBreak > start;
                EndLine(lastBreak > start ? lastBreak : i);
            }
        }
        if (start < text.Length)
            EndLine(text.Length);
        // The gap under the last line may hang out of the box.
        Overflows = (lines.Count * LineHeight - (LineHeight - 1)) * size > request.Box.Height;
        return wordsWhole && !Overflows;

        void EndLine(int end)
        {
            lines.Add(start..end);
            start = end;
        }
    }

    float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char character in text)
            width += request.Font.GlyphOf(character).Advance;
        return width * scale;
    }

    /// <summary>What to lay out, and where in its box: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public readonly record struct Request(string Text, Font Font, float Size, Rect Box, Vector2 Alignment);
}
