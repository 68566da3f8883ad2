namespace com.fernwick.apps;

/// <summary>The scene in which the application opens: the logo and a camera.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static void Build()
    {
        new Node("Camera") { Tag = GameConfig.MAINCAMERA_TAG }.AddComponent<Camera>();
        Resources.Require<Node>("Logo").Instantiate();
    }
}
