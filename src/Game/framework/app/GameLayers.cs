namespace com.fernwick.apps;

/// <summary>The names of the camera layers and of the sorting layers.</summary>
public static class GameLayers
{
    public const string Default = "Default";
    public const string Units = "KivoObj";
    public const string Map = "Map";
    public const string UI = "UI";

    public const string PanelSorting = "Panels";
    public const string RoleBarSorting = "KivoRoleUI";
    public const string PopupSorting = "Popups";
}
