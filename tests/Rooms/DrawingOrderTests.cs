/*
 * Checks on a small hand-built tree how DrawingOrder.Walk numbers renderers: depth first, parents
 * before children and siblings in turn, counting up from the number given and returning the last
 * one used.
 */
using com.fernwick.apps.KivoInteract;

namespace Kivo.Tests.Rooms;

public class DrawingOrderTests
{
    [GameFact]
    public void EveryRendererOfAUnitIsNumberedOnceParentsFirstAndAnArmatureTakesOneOrderForAllBelowIt()
    {
        using var game = Playthrough.Empty();
        var root = new Node("root");
        SpriteRenderer Sprite(string name, Node parent, int order = 0) =>
            new Node(name, parent).Add(new SpriteRenderer { SortingOrder = order });
        SpriteRenderer a = Sprite("a", root), b = Sprite("b", root), c = Sprite("c", b.Node);
        Armature figure = new Node("figure", root).Add(new Armature());
        SpriteRenderer bone = Sprite("bone", figure.Node, order: -5), held = Sprite("held", root, order: -7);
        // The tag makes this node a unit of its own, so the walk leaves it at -7 and gives it no
        // number.
        held.Node.Tag = AbsKivoView.UnitTag;
        SpriteRenderer last = Sprite("last", root);

        // Five numbers are used, 11 to 15: the armature takes 14 for itself and its bone keeps -5.
        Assert.Equal(15, DrawingOrder.Walk(10, root));
        Assert.Equal([11, 12, 13, 14, -5, -7, 15], [a.SortingOrder, b.SortingOrder, c.SortingOrder, figure.SortingOrder,
            bone.SortingOrder, held.SortingOrder, last.SortingOrder]);

        var lone = new Node("lone");
        SpriteRenderer only = Sprite("only", lone);
        Assert.Equal((11, 11), (DrawingOrder.Walk(10, lone), only.SortingOrder));
    }
}
