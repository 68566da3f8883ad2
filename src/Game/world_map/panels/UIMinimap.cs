namespace com.fernwick.apps.Bigmap;

/// <summary>A picture of the whole village with a pin where the player stands.</summary>
public sealed class UIMinimap() : MapPopUp("btn_close")
{
    const float MAP_DIS_RATIO = 23.78f;

    static readonly Vector2 MinimapOffset = new(-485, -440);

    public override UIPanelID WindowID => UIPanelID.Minimap;

    public override void OnShow(object[] args)
    {
        base.OnShow(args);
        Vector2 player = BigmapManager.Instance.Player.NodeRoot.LocalPosition.XY();
        Node.ChildRect("player").AnchoredPosition = player * MAP_DIS_RATIO + MinimapOffset;
    }
}
