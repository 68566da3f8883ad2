namespace com.fernwick.apps.Panels;

/// <summary>Scrolls the repeating texture of the renderer on its node.</summary>
public sealed class TextureFlow : Component
{
    /// <summary>In texture sizes a second.</summary>
    public Vector2 speed { get; set; } = new(0.05f, 0);

    public Vector2 uvOffset { get; private set; }

    protected override void Update()
    {
        uvOffset = new Vector2(uvOffset.X >= 1 ? -1 : uvOffset.X, uvOffset.Y >= 1 ? 0 : uvOffset.Y) + speed * Time.DeltaTime;
        Node.Require<Renderer>().TextureOffset = uvOffset;
    }
}
