/*
 * Draws small scenes and checks the resulting quads: what is left out because something opaque
 * hides it, how veils over the whole screen tint what is behind them, and how a mask cuts the
 * parts of a figure. Plate makes a sprite whose core fills its bounds, and Place puts a sprite in
 * the scene at a position in units, of 100 pixels each.
 */
namespace Kivo.Tests.Engine;

public class DrawListTests : Stage
{
    static readonly Texture Page = new(4, 4, new byte[64]);

    [GameFact]
    public void TheBackdropIsPaintedExactlyWhereNothingOpaqueHidesIt()
    {
        Sprite backdrop = Plate(new Vector2(3840, 1080)) with { IsOpaque = true };
        Place(backdrop, Vector2.Zero);
        Place(Plate(new Vector2(400)), new Vector2(-1, 0));
        Place(Plate(new Vector2(400)), new Vector2(1, 1)).Node.LocalScale = new Vector3(-1, 1, 1);
        // A plate that is slightly see-through and one that is turned hide nothing, so neither
        // counts towards the hidden area. The mirrored plate above does.
        Place(Plate(new Vector2(400)), new Vector2(6, 0)).Color = Color.White.WithAlpha(0.9f);
        Place(Plate(new Vector2(400)), new Vector2(-6, 0)).Node.LocalRotation = 10;

        Quad[] pieces = [.. Runtime.Draw().Quads.ToArray().Where(quad => quad.IsOpaque)];

        // The two plates are 2 units apart across and 1 up, so they overlap by 400 - 200 = 200 by
        // 400 - 100 = 300 pixels, which must be taken off once. Pieces that overlapped or left a
        // gap would change the sum.
        const int hidden = 2 * 400 * 400 - 200 * 300;
        Assert.Equal(Screen.Width * Screen.Height - hidden, pieces.Sum(piece => piece.Bounds.Width * piece.Bounds.Height), 1f);
        Assert.All(pieces, piece =>
        {
            // The backdrop is 3840 wide and centred, so 960 of its pixels lie left of the screen.
            // Y is flipped because bounds count upwards and the texture downwards.
            var topLeft = new Vector2(piece.Bounds.X + 960, Screen.Height - piece.Bounds.Max.Y);
            AssertNear(topLeft, piece.Uv.Min * backdrop.Size, 0.01f);
            AssertNear(piece.Bounds.Size, piece.Uv.Size * backdrop.Size, 0.01f);
        });
    }

    [GameFact]
    public void VeilsOverTheWholeScreenDarkenAndTintWhatIsBehindThemAndNothingInFront()
    {
        Place(Plate(Screen.Size) with { IsOpaque = true }, Vector2.Zero).SortingOrder = -1;
        // Panels are drawn in the order they are made. The backdrop lies behind both veils, so its
        // green is 0.5 * 0.5 = 0.25; the lamp lies behind "shade" alone and the button behind
        // neither. The veils add no quads of their own, which leaves three colours.
        Target("dusk", Panel, Screen.Size).Require<Image>().Color = new Color(0, 0, 1, 0.5f);
        Target("lamp", Panel, new Vector2(100));
        Target("shade", Panel, Screen.Size).Require<Image>().Color = new Color(1, 0, 0, 0.5f);
        Target("button", Panel, new Vector2(100));

        // Each channel keeps what the veils in front let through: half, or all of the veil's own colour.
        Assert.Equal(
            [new Color(0.5f, 0.25f, 0.5f), new Color(1, 0.5f, 0.5f), new Color(1, 1, 1)],
            Runtime.Draw().Quads.ToArray().Select(quad => quad.Color));
    }

    [GameFact]
    public void APartOfAFigureInABoxIsCutByTheBoxAtTheFiguresOrder()
    {
        var white = new Texture(4, 4, [.. Enumerable.Repeat(byte.MaxValue, 64)]);
        Sprite Solid(float side) => Plate(new Vector2(side)) with { Texture = white, Region = new Rect(Vector2.Zero, white.Size) };
        var box = new Node("box");
        box.Add(new SpriteMask { Sprite = Solid(400), BackSortingOrder = 10, FrontSortingOrder = 20 });
        var figure = new Node("figure", box);
        // The parts set no sorting order themselves. The figure's 15 lies between the mask's 10
        // and 20, so the box applies to them.
        figure.Add(new Armature { SortingOrder = 15 });
        // The box reaches 2 units up from its centre. The second part spans 2.5 to 3.5, so it lies
        // wholly above the box.
        Vector2[] places = [new(0, 0), new(0, 3)];
        SpriteRenderer[] parts = [.. places.Select(at =>
        {
            SpriteRenderer part = Place(Solid(100), at);
            part.Node.SetParent(figure);
            part.MaskInteraction = MaskInteraction.VisibleInsideMask;
            return part;
        })];

        DrawList frame = Runtime.Draw();

        // Drawn where the box is, and cut away above it.
        Quad inside = frame.Quads[frame.Sources.IndexOf(parts[0])];
        Assert.Equal(1, inside.AlphaAt(inside.Bounds.Center), 0.01f);
        int above = frame.Sources.IndexOf(parts[1]);
        // A part that is cut away may be missing from the frame or be present with no alpha; both
        // count as hidden.
        Assert.True(above < 0 || frame.Quads[above].AlphaAt(frame.Quads[above].Bounds.Center) == 0);
    }

    static Sprite Plate(Vector2 size)
    {
        var bounds = Rect.Around(Vector2.Zero, size);
        return new Sprite(Page, new Rect(Vector2.Zero, Page.Size), bounds, bounds) { Core = bounds };
    }

    static SpriteRenderer Place(Sprite sprite, Vector2 at) =>
        new Node("sprite") { Position = at.WithZ() }.Add(new SpriteRenderer { Sprite = sprite });
}
