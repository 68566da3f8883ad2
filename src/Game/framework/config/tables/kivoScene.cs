/*
 * Declares the table of rooms, whose rows hold a prefab, sounds, camera settings and starting
 * contents.
 */
namespace RJExcelDataClass;

public sealed class kivoScene : ConfigTable<kivoSceneItem>;

/// <summary>A room.</summary>
public sealed class kivoSceneItem
{
    public int id;
    public string sceneName = "";
    public int sceneType;
    public string scenePrefab = "";
    public int sceneBgmId;
    public int firstEnterAudio;
    public string camDefaultPos = "";
    public string camRange = "";
    public List<int> sceneUnits = [];
    /// <summary>
    /// Roles are listed as strings, whereas sceneUnits holds plain integers.
    /// </summary>
    public List<string> sceneDefaultRoles = [];
    public string sceneLoadedScale = "";
}
