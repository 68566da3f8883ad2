namespace com.fernwick.apps.Bigmap;

/// <summary>Thins a tree while the player's character stands behind it, so that the child never loses sight of it.</summary>
public sealed class MapTreeCrown : Component
{
    const float ThinAlpha = 0.45f;
    const float AlphaPerSecond = 3;

    /// <summary>Where a walker's feet are, from the foot of the trunk, when the crown covers its face.</summary>
    static readonly Rect Behind = new(-1.1f, 0, 2.2f, 1.8f);

    Armature Tree => field ??= Node.Require<Armature>();

    protected override void LateUpdate()
    {
        bool hiding = Behind.Contains((BigmapManager.Instance.Player.NodeRoot.Position - Node.Position).XY());
        float change = AlphaPerSecond * Time.DeltaTime;
        Tree.Color = Tree.Color.WithAlpha(Mathf.Clamp(Tree.Color.A + (hiding ? -change : change), ThinAlpha, 1));
    }
}
