/*
 * Plays the bag screen to check the counts on its cells. Gifts are sent by event to a game on the
 * map, the bag is opened, and one drawn frame is searched for the quad of each digit. Because the
 * test goes by what was drawn and not just by the label's text, a digit that is clipped, too small
 * or off its badge fails even where the text is right.
 */
using com.fernwick.apps.Bigmap;
using com.fernwick.apps.Events;

namespace Kivo.Tests.WorldMap;

public class BagTests
{
    // The digits of a count stand at least this tall on the 1080 px screen, as large as a child's name on a sign.
    const float LeastDigitHeight = 40;

    [GameTheory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void EveryCountShowsWholeInLargeDigitsOnItsBadge(SystemLanguage language)
    {
        using var game = Playthrough.OnMap(new() { Language = language });
        int[] counts = [1, 12, 99];
        // Zip ends with the shorter list, so the first three items get 1, 12 and 99 and the rest
        // stay at none.
        foreach ((int id, int count) in BigmapManager.Instance.AllBagUnitIds.Zip(counts))
        {
            for (int i = 0; i < count; i++)
                WBEGameEvent.BAG_GET_NEW_ITEM.Send(id);
        }
        game.TapPanel("btn_bag");
        game.Step();

        Quad[] frame = Runtime.Draw().Quads.ToArray();
        List<string> shown = [];
        foreach (RectNode cell in game.Find("bagSV/content").Children.OfType<RectNode>())
        {
            Text label = cell.Require<Text>("Text");
            if (label.Value == "")
            {
                Assert.False(cell.Child("badge").Active);
                continue;
            }
            shown.Add(label.Value);
            // What is drawn last a little above each glyph's foot is that glyph.
            Rect[] digits = [.. label.Glyphs.ToArray()
                .Select(glyph => game.ScreenPoint(label.Node, glyph.Position + new Vector2(0.2f, 0.3f) * label.FontSize))
                .Select(point => Array.FindLast(frame, quad => quad.Bounds.Contains(point)))
                .Select(quad => quad.Bounds.Intersect(quad.Clip))];
            // The height is what the clip leaves of the quad, so a digit cut off by the scroll
            // view measures short here.
            Assert.All(digits, digit => Assert.InRange(digit.Height, LeastDigitHeight, Screen.Height));
            Rect badge = game.ScreenRect((RectNode)cell.Child("badge"));
            Assert.All(digits, digit => Assert.Equal(digit, digit.Intersect(badge)));
            Assert.True(badge.Intersect(game.ScreenRect(cell)) == badge, "the badge sticks out of its cell");
        }
        Assert.Equal(["1", "12", "99"], shown);
    }
}
