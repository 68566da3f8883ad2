/*
 * Checks how nodes and anchored rectangles keep or change their place when parents change, move,
 * scale or are copied. Expected places come from simple geometry, and comparisons go through world
 * or screen positions, so what counts is where a thing is seen and not its local numbers.
 */
namespace Kivo.Tests.Engine;

public class TransformTests : Stage
{
    [GameTheory]
    [InlineData(0, 1, 1)]
    [InlineData(30, 2, 2)]
    [InlineData(-75, -0.5f, 0.5f)]
    public void ReparentingKeepsANodeAsItLooks(float turn, float scaleX, float scaleY)
    {
        var scale = new Vector3(scaleX, scaleY, 1);
        var holder = new Node("holder") { LocalPosition = new(3, -2, 1), LocalRotation = turn, LocalScale = scale };
        var toy = new Node("toy") { LocalPosition = new(1, 1, 4), LocalRotation = 20, LocalScale = new(1.5f, 1.5f, 1) };
        var corner = new Vector2(1, 2);
        Vector2 before = toy.ToWorld(corner);

        // The toy goes under the turned and scaled holder and out again, and must look the same
        // both times. The scale of -0.5 by 0.5 also mirrors it.
        foreach (Node? parent in new[] { holder, null })
        {
            toy.SetParent(parent);
            AssertNear(before, toy.ToWorld(corner));
            Assert.Equal(4, toy.Position.Z);
        }
    }

    [GameFact]
    public void DescendantsFollowAnAncestorThatMovesAfterTheyWereRead()
    {
        var top = new Node("top");
        var leaf = new Node("leaf", new Node("middle", top)) { LocalPosition = Vector3.UnitX };
        // Reading the position before the ancestor moves matters, as a remembered value would now
        // be out of date. Turned by 90 degrees, (1, 0) becomes (0, 1), and the move makes it (5,
        // 1).
        AssertNear(Vector2.UnitX, leaf.Position.XY());

        (top.LocalRotation, top.LocalPosition) = (90, new Vector3(5, 0, 0));

        AssertNear(new Vector2(5, 1), leaf.Position.XY());
        Assert.Throws<InvalidOperationException>(() => top.SetParent(leaf));
    }

    [GameFact]
    public void AParentScaledToNothingDoesNotSpoilItsChild()
    {
        var toy = new Node("toy") { LocalPosition = Vector3.UnitX };

        // A scale of zero cannot be divided out again, yet the toy must come back with its old
        // place and scale.
        toy.SetParent(new Node("popping up") { LocalScale = Vector3.Zero });
        toy.SetParent(null);

        Assert.Equal((Vector3.UnitX, Vector3.One), (toy.Position, toy.LocalScale));
    }

    [GameFact]
    public void AnchoredRectanglesFollowTheirParentAlsoInACopy()
    {
        var frame = new RectNode("frame", Panel) { Size = new(400, 200) };
        new RectNode("fill", frame).Stretch();
        _ = new RectNode("badge", frame) { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10, -20) };

        var copy = (RectNode)frame.Instantiate(Panel);
        copy.Size = new Vector2(600, 300);

        AssertNear(new Vector2(600, 300), copy.ChildRect("fill").Size);
        // The copy's upper right corner is (300, 150) from the centre, and the badge's offset of
        // (-10, -20) makes it (290, 130).
        AssertNear(Centre + new Vector2(290, 130), Game.ScreenPoint(copy.Child("badge")), 0.01f);
    }
}
