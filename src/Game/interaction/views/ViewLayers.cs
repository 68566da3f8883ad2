namespace com.fernwick.apps.KivoInteract;

/// <summary>Decides where a view is drawn: among the things of the room, or above the room panel.</summary>
public static class ViewLayers
{
    public const string KivoObj = "KivoObj";

    const string UI = "UI";
    const string KIVOROLE_LAYER_NAME = "KivoRoleUI";

    public static void ShowInRoom(Node root) => Move(root, KivoObj, SortingLayers.Default);

    /// <summary>The room's rays do not hit what is shown there.</summary>
    public static void ShowInInterface(Node root)
    {
        Move(root, UI, KIVOROLE_LAYER_NAME);
        SetMasking(root, MaskInteraction.None);
    }

    public static void SetMasking(Node root, MaskInteraction interaction)
    {
        foreach (SpriteRenderer sprite in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            sprite.MaskInteraction = interaction;
    }

    static void Move(Node root, string cameraLayer, string sortingLayer)
    {
        int layer = Layers.NameToLayer(cameraLayer);
        foreach (Node node in root.Subtree())
            node.Layer = layer;
        foreach (Sortable sortable in root.GetComponentsInChildren<Sortable>(includeInactive: true))
            sortable.SortingLayer = sortingLayer;
    }
}
