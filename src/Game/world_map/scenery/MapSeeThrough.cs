namespace com.fernwick.apps.Bigmap;

/// <summary>
/// Thins a tree, a house or another tall thing while the player's character stands behind it, so that the child never loses
/// sight of it.
/// </summary>
public sealed class MapSeeThrough : Component
{
    const float ThinAlpha = 0.45f;
    const float AlphaPerSecond = 3;

    /// <summary>How much of the picture's width at each side only grazes the character.</summary>
    const float SideShare = 0.15f;

    /// <summary>Feet this far below the top of the picture leave only a little of the character behind it.</summary>
    const float ShownAbove = 0.6f;

    Rect? behind;

    /// <summary>Whether the player's character stands where the picture covers him.</summary>
    public bool Hiding { get; private set; }

    Armature Picture => field ??= Node.Require<Armature>();

    /// <summary>Where a walker's feet are, from the foot of the thing, when the picture covers the walker.</summary>
    Rect Behind => behind ??= Measure();

    protected override void LateUpdate()
    {
        Hiding = Behind.Contains((BigmapManager.Instance.Player.NodeRoot.Position - Node.Position).XY());
        float change = AlphaPerSecond * Time.DeltaTime;
        Picture.Color = Picture.Color.WithAlpha(Mathf.Clamp(Picture.Color.A + (Hiding ? -change : change), ThinAlpha, 1));
    }

    Rect Measure()
    {
        Rect drawn = KivoInteract.KivoUnits.PictureOf(Node) ?? throw new MissingContentException($"nothing of '{Node}' is drawn");
        float side = drawn.Width * SideShare, top = drawn.Max.Y - Node.Position.Y - ShownAbove;
        return new Rect(drawn.X - Node.Position.X + side, 0, drawn.Width - 2 * side, MathF.Max(top, 0));
    }
}
