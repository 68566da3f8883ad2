namespace com.fernwick.apps.KivoInteract;

/// <summary>Decides where a view is drawn: among the things of the room, or above the room panel.</summary>
public static class ViewLayers
{
    public static void ShowInRoom(Node root) => Move(root, AbsKivoView.KivoObjLayer, SortingLayers.Default);

    /// <summary>The room's rays do not hit what is shown there.</summary>
    public static void ShowInInterface(Node root)
    {
        Move(root, KivoRoleItem.UILayer, GameLayers.RoleBarSorting);
        SetMasking(root, MaskInteraction.None);
    }

    /// <summary>
    /// Shows what has come to rest on or in a unit where that unit is shown: a thing taken out of the hand of a villager who
    /// is being carried above the bar, and let go in the room, is among the room's things again.
    /// </summary>
    public static void ShowWith(Node root, Node holder)
    {
        if (holder.Layer == KivoRoleItem.UILayer)
            ShowInInterface(root);
        else if (root.Layer == KivoRoleItem.UILayer)
            ShowInRoom(root);
    }

    public static void SetMasking(Node root, MaskInteraction interaction)
    {
        foreach (SpriteRenderer sprite in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            sprite.MaskInteraction = interaction;
    }

    static void Move(Node root, int cameraLayer, string sortingLayer)
    {
        root.SetLayerOfAll(cameraLayer);
        foreach (Sortable sortable in root.GetComponentsInChildren<Sortable>(includeInactive: true))
            sortable.SortingLayer = sortingLayer;
    }
}
