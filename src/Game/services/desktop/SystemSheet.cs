namespace com.fernwick.apps.Services;

/// <summary>What a phone would draw over the game. It lies above every panel and is no part of their stack.</summary>
static class SystemSheet
{
    /// <summary>Named like their templates, and numbered by their drawing order.</summary>
    public enum Kind
    {
        AdCard = 1000,
        Alert = 2000,
        Notice = 3000,
    }

    public static Node Show(Kind kind)
    {
        RectNode sheet = GUIModule.Mount(Resources.Require<Node>(kind.ToString()), Modules.Gui.CanvasTransform);
        sheet.Name = kind.ToString();
        sheet.Add(new Canvas { SortingLayer = GameLayers.PopupSorting, SortingOrder = (int)kind });
        return sheet;
    }
}
