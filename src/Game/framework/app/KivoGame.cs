namespace com.fernwick.apps;

/// <summary>The game as a host sees it.</summary>
public static class KivoGame
{
    /// <summary>Call once, right after <see cref="Runtime.Start"/>. The logo begins with the first step.</summary>
    /// <exception cref="FatalException">The settings are malformed.</exception>
    public static void Boot()
    {
        Settings.Load();
        SortingLayers.Define(SortingLayers.Default, GameLayers.PanelSorting, GameLayers.RoleBarSorting, GameLayers.PopupSorting);
        Scenes.Define(StartScene.Name, StartScene.Build);
        Scenes.Define(MainScene.Name, MainScene.Build);
        Scenes.Load(StartScene.Name);
    }
}
