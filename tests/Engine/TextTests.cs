/*
 * Checks where text breaks into lines and when it shrinks instead, for spaced words, Chinese and
 * single long words. The font gives each letter a width equal to the font size, so a label can be
 * measured in columns and rows.
 */
namespace Kivo.Tests.Engine;

public class TextTests : Stage
{
    [GameTheory]
    [InlineData("one two three", 8, 3, "one two|three")]
    [InlineData("one\ntwo", 8, 3, "one|two")]
    [InlineData("我们一起玩吧", 4, 3, "我们一起|玩吧")]
    [InlineData("我们一起，玩吧", 4, 3, "我们一|起，玩吧")]
    [InlineData("我们读《书》", 4, 3, "我们读|《书》")]
    [InlineData("one two three", 11, 1, "one two three")]
    [InlineData("strawberry", 8, 3, "strawberry")]
    [InlineData("abcdefghij", 3, 5, "abcde|fghij")]
    public void TextWrapsAtGoodPlacesAndShrinksToFit(string words, int columns, int rows, string lines)
    {
        const float Size = 10;
        var font = new Font(Size, words.Distinct().ToDictionary(letter => letter, _ => new Font.Glyph(Sprite.White, Size)));
        var label = new RectNode("label", Panel) { Size = Size * new Vector2(columns, rows * 1.3f) };
        Text text = label.Add(new Text { Font = font, FontSize = Size, Value = words });

        PlacedGlyph[] glyphs = text.Glyphs.ToArray();

        // The glyphs are joined line by line. A space or line break at the end of a line leaves no
        // glyph, hence "one two|three".
        Assert.Equal(lines, string.Join('|', glyphs.GroupBy(g => g.Line, g => g.Character).Select(line => string.Concat(line))));
        Assert.All(glyphs, glyph => Assert.InRange(glyph.Position.X, label.Rect.X - 0.01f, label.Rect.Max.X));
        Assert.False(text.Overflows);
    }
}
