namespace Kivo.Tests.Engine;

/// <summary>An empty world with a camera at the origin and a canvas before it, for tests of the engine alone.</summary>
public abstract class Stage : IDisposable
{
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected Stage()
    {
        Camera = new Node("camera").AddComponent<Camera>();
        Gestures.AddCamera(Camera);
        Panel = new RectNode("canvas", Camera.Node);
        Panel.AddComponent<Canvas>();
        Panel.AddComponent<CanvasScaler>();
    }

    protected Playthrough Game { get; } = Playthrough.Empty();

    protected Camera Camera { get; }

    protected RectNode Panel { get; }

    /// <summary>What happened, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"{actual} is not near {expected}");

    /// <summary>A rectangle that takes touches.</summary>
    protected static RectNode Target(string name, Node parent, Vector2 size, Vector2 at = default)
    {
        var node = new RectNode(name, parent) { Size = size, AnchoredPosition = at };
        node.Add(new Image { Sprite = Sprite.White });
        return node;
    }

    /// <summary>Checks what has been heard since the last check.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
