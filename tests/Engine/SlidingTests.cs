/*
 * Pushes a round walker of radius 0.5 against walls, corners, gaps and a trigger, and checks where
 * it ends up. Place puts a collider of a given kind into the world, and Walk moves the body by one
 * stride before each step. The walker starts at the origin, so strides times steps give the place
 * it would reach unhindered.
 */
namespace Kivo.Tests.Engine;

public class SlidingTests : Stage
{
    readonly Body walker = new Node("walker").AddComponent<Body>();

    public SlidingTests() => walker.Node.Add(new CircleCollider { Radius = 0.5f });

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkerSlidesAlongAWall(bool polygon)
    {
        Collider wall = polygon
            ? new PolygonCollider { Points = [new(-1, -20), new(1, -20), new(1, 20), new(-1, 20)] }
            : new BoxCollider { Size = new(2, 40) };
        Place(wall, ColliderKind.Solid, 3, 0);

        Walk(new Vector2(0.1f, 0.05f), steps: 100);

        // The wall's face is at 3 - 1 = 2, which holds the walker's centre at 1.5, while the
        // upward part of the stride goes on undiminished: 100 * 0.05 = 5.
        AssertNear(new Vector2(1.5f, 5), walker.Node.Position.XY(), 0.01f);
    }

    // Pushed straight at a long wall the walker stays put; pushed at the side of a thing whose corner is within reach, it
    // steps round the corner and walks on, as it does below a ledge that ends a little above its middle.
    [GameTheory]
    [InlineData(20, 0)]
    [InlineData(0.2f, 1)]
    [InlineData(-0.2f, 1)]
    public void AWalkerStopsAtAWallAndStepsRoundACorner(float top, int passes)
    {
        // Size and centre are chosen so that the upper edge lies exactly at top and the lower one
        // stays at -20.
        Place(new BoxCollider { Size = new(2, 20 + top) }, ColliderKind.Solid, 3, (top - 20) / 2);

        Walk(new Vector2(0.1f, 0), steps: 100);

        Assert.Equal(passes == 1, walker.Node.Position.X > 4);
        Assert.InRange(walker.Node.Position.Y, -0.01f, 1);
    }

    [GameTheory]
    [InlineData(0.8f, false)]
    [InlineData(1.1f, true)]
    public void AWalkerPassesOnlyAGapThatItFits(float gap, bool passes)
    {
        // The circles leave an opening as wide as gap around y = 0.1, a little off the walker's
        // line. Its width of 1 fits through 1.1 but not 0.8.
        Place(new CircleCollider { Radius = 2 }, ColliderKind.Solid, 4, 2.1f + gap / 2);
        Place(new CircleCollider { Radius = 2 }, ColliderKind.Solid, 4, -1.9f - gap / 2);

        Walk(new Vector2(0.1f, 0), steps: 200);

        Assert.Equal(passes, walker.Node.Position.X > 4);
    }

    [GameFact]
    public void ATriggerReportsEachEntryOnceAndDoesNotBlock()
    {
        Place(new BoxCollider(), ColliderKind.Trigger, 3, 0).Add(new Doorbell(Heard));

        // Sixty strides of 0.1 lead right through the trigger at 3 to 6, and the way back makes
        // the second entry.
        Walk(new Vector2(0.1f, 0), steps: 60);
        Walk(new Vector2(-0.1f, 0), steps: 60);

        AssertHeard("walker walker");
    }

    static Node Place(Collider collider, ColliderKind kind, float x, float y)
    {
        collider.Kind = kind;
        return new Node("thing") { LocalPosition = new(x, y, 0) }.Add(collider).Node;
    }

    void Walk(Vector2 stride, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            walker.Move(stride);
            Game.Step();
        }
    }

    sealed class Doorbell(List<string> heard) : Component
    {
        protected override void OnTriggerEnter(Collider other) => heard.Add(other.Node.Name);
    }
}
