/*
 * Holds one public field per table, each filled by Load, which finds the file by the name of the
 * table's class and lets TableReader turn its bytes into rows. The reads are field initializers,
 * so creating the instance does them all in the order of declaration, and the first failure ends
 * the creation with a FatalException. After that each lookup is a dictionary access in memory. A
 * caller chooses what a missing row means: a Get method logs it and gives null, the indexer
 * throws, and Dict answers without a log line.
 */
namespace com.fernwick.apps.Config;

/// <summary>
/// The configuration tables, all read on first use. <c>Get…ByID</c> answers null for a missing row;
/// a table's indexer is for rows that the content must provide.
/// </summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>
    /// TableTypes lists the public fields of this class by reflection, so a new table needs only a
    /// public field here to appear there, and a public field that is not a table would appear as
    /// well. The order of these lines is the loading order. Keep each class name equal to its file
    /// name, since Load builds the path from it. The readonly keyword protects the reference only;
    /// the rows inside can still be changed.
    /// </summary>
    public readonly bagUnit p_bagUnit = Load<bagUnit>();
    public readonly clothesCut p_clothesCut = Load<clothesCut>();
    public readonly constant p_constant = Load<constant>();
    public readonly dbAssets p_dbAssets = Load<dbAssets>();
    public readonly dialogue p_dialogue = Load<dialogue>();
    public readonly foodCombine p_foodCombine = Load<foodCombine>();
    public readonly houseDialogue p_houseDialogue = Load<houseDialogue>();
    public readonly kitchenMenu p_kitchenMenu = Load<kitchenMenu>();
    public readonly localization p_localization = Load<localization>();
    /// <summary>
    /// MonoHandle looks in this Dict before it plays a voice line, so an id without a row is
    /// ignored without an error in the log.
    /// </summary>
    public readonly localizationAudio p_localizationAudio = Load<localizationAudio>();
    public readonly localizationText p_localizationText = Load<localizationText>();
    public readonly npc p_npc = Load<npc>();
    public readonly npcTask p_npcTask = Load<npcTask>();
    public readonly kivoAsset p_kivoAsset = Load<kivoAsset>();
    /// <summary>
    /// AudioModule reads this Dict directly, so an unknown sound id means silence and no log line.
    /// A row's audioPath has to have the form "bundle|name", and an ifLocal other than 0 makes the
    /// clip come from Resources instead of the bundle.
    /// </summary>
    public readonly kivoAudio p_kivoAudio = Load<kivoAudio>();
    public readonly kivoBehaviour p_kivoBehaviour = Load<kivoBehaviour>();
    public readonly kivoBResult p_kivoBResult = Load<kivoBResult>();
    public readonly kivoClickableBehaviour p_kivoClickableBehaviour = Load<kivoClickableBehaviour>();
    public readonly kivoClothes p_kivoClothes = Load<kivoClothes>();
    public readonly kivoCreateBResult p_kivoCreateBResult = Load<kivoCreateBResult>();
    public readonly kivoCustomBehaviour p_kivoCustomBehaviour = Load<kivoCustomBehaviour>();
    public readonly kivoDefaultBResult p_kivoDefaultBResult = Load<kivoDefaultBResult>();
    public readonly kivoDisposeBResult p_kivoDisposeBResult = Load<kivoDisposeBResult>();
    public readonly kivoDraggerBehaviour p_kivoDraggerBehaviour = Load<kivoDraggerBehaviour>();
    public readonly kivoDropperBehaviour p_kivoDropperBehaviour = Load<kivoDropperBehaviour>();
    public readonly kivoDropperCatcherBehaviour p_kivoDropperCatcherBehaviour = Load<kivoDropperCatcherBehaviour>();
    public readonly kivoEatableBehaviour p_kivoEatableBehaviour = Load<kivoEatableBehaviour>();
    public readonly kivoFood p_kivoFood = Load<kivoFood>();
    public readonly kivoGenerateBehaviour p_kivoGenerateBehaviour = Load<kivoGenerateBehaviour>();
    public readonly kivoHeadwearOffset p_kivoHeadwearOffset = Load<kivoHeadwearOffset>();
    public readonly kivoHolderBehaviour p_kivoHolderBehaviour = Load<kivoHolderBehaviour>();
    public readonly kivoPlacerBehaviour p_kivoPlacerBehaviour = Load<kivoPlacerBehaviour>();
    public readonly kivoRole p_kivoRole = Load<kivoRole>();
    public readonly kivoRollbackBehaviour p_kivoRollbackBehaviour = Load<kivoRollbackBehaviour>();
    public readonly kivoScene p_kivoScene = Load<kivoScene>();
    public readonly kivoTriggerArea p_kivoTriggerArea = Load<kivoTriggerArea>();
    public readonly kivoUnit p_kivoUnit = Load<kivoUnit>();

    /// <summary>The table classes in loading order. Each is named like its file.</summary>
    public static IReadOnlyList<Type> TableTypes { get; } =
        [.. typeof(DataManager).GetFields().OrderBy(table => table.MetadataToken).Select(table => table.FieldType)];

    /// <summary>
    /// Like the getters below, this goes through Find: with no row 7 it logs "can't find the id 7
    /// in bagUnit" and returns null, so the caller must check. The row returned is the table's own
    /// object, not a copy, and a change to it is seen by everyone who looks it up later.
    /// </summary>
    public bagUnitItem? GetBagUnitItemByID(int id) => p_bagUnit.Find(id);
    public clothesCutItem? GetClothesCutItemByID(int id) => p_clothesCut.Find(id);
    public constantItem? GetConstantItemByID(int id) => p_constant.Find(id);
    public dbAssetsItem? GetDbAssetsItemByID(int id) => p_dbAssets.Find(id);
    public dialogueItem? GetDialogueItemByID(int id) => p_dialogue.Find(id);
    public foodCombineItem? GetFoodCombineItemByID(int id) => p_foodCombine.Find(id);
    public houseDialogueItem? GetHouseDialogueItemByID(int id) => p_houseDialogue.Find(id);
    public kitchenMenuItem? GetKitchenMenuItemByID(int id) => p_kitchenMenu.Find(id);
    public localizationItem? GetLocalizationItemByID(int id) => p_localization.Find(id);
    public localizationAudioItem? GetLocalizationAudioItemByID(int id) => p_localizationAudio.Find(id);
    public localizationTextItem? GetLocalizationTextItemByID(int id) => p_localizationText.Find(id);
    public npcItem? GetNpcItemByID(int id) => p_npc.Find(id);
    public npcTaskItem? GetNpcTaskItemByID(int id) => p_npcTask.Find(id);
    public kivoAssetItem? GetKivoAssetItemByID(int id) => p_kivoAsset.Find(id);
    /// <summary>
    /// Differs from the lookup in AudioModule in that a missing id leaves an error in the log.
    /// </summary>
    public kivoAudioItem? GetKivoAudioItemByID(int id) => p_kivoAudio.Find(id);
    public kivoBehaviourItem? GetKivoBehaviourItemByID(int id) => p_kivoBehaviour.Find(id);
    public kivoBResultItem? GetKivoBResultItemByID(int id) => p_kivoBResult.Find(id);
    public kivoClickableBehaviourItem? GetKivoClickableBehaviourItemByID(int id) => p_kivoClickableBehaviour.Find(id);
    public kivoClothesItem? GetKivoClothesItemByID(int id) => p_kivoClothes.Find(id);
    public kivoCreateBResultItem? GetKivoCreateBResultItemByID(int id) => p_kivoCreateBResult.Find(id);
    public kivoCustomBehaviourItem? GetKivoCustomBehaviourItemByID(int id) => p_kivoCustomBehaviour.Find(id);
    public kivoDefaultBResultItem? GetKivoDefaultBResultItemByID(int id) => p_kivoDefaultBResult.Find(id);
    public kivoDisposeBResultItem? GetKivoDisposeBResultItemByID(int id) => p_kivoDisposeBResult.Find(id);
    public kivoDraggerBehaviourItem? GetKivoDraggerBehaviourItemByID(int id) => p_kivoDraggerBehaviour.Find(id);
    public kivoDropperBehaviourItem? GetKivoDropperBehaviourItemByID(int id) => p_kivoDropperBehaviour.Find(id);
    public kivoDropperCatcherBehaviourItem? GetKivoDropperCatcherBehaviourItemByID(int id) =>
        p_kivoDropperCatcherBehaviour.Find(id);
    public kivoEatableBehaviourItem? GetKivoEatableBehaviourItemByID(int id) => p_kivoEatableBehaviour.Find(id);
    public kivoFoodItem? GetKivoFoodItemByID(int id) => p_kivoFood.Find(id);
    public kivoGenerateBehaviourItem? GetKivoGenerateBehaviourItemByID(int id) => p_kivoGenerateBehaviour.Find(id);
    public kivoHeadwearOffsetItem? GetKivoHeadwearOffsetItemByID(int id) => p_kivoHeadwearOffset.Find(id);
    public kivoHolderBehaviourItem? GetKivoHolderBehaviourItemByID(int id) => p_kivoHolderBehaviour.Find(id);
    public kivoPlacerBehaviourItem? GetKivoPlacerBehaviourItemByID(int id) => p_kivoPlacerBehaviour.Find(id);
    public kivoRoleItem? GetKivoRoleItemByID(int id) => p_kivoRole.Find(id);
    public kivoRollbackBehaviourItem? GetKivoRollbackBehaviourItemByID(int id) => p_kivoRollbackBehaviour.Find(id);
    public kivoSceneItem? GetKivoSceneItemByID(int id) => p_kivoScene.Find(id);
    public kivoTriggerAreaItem? GetKivoTriggerAreaItemByID(int id) => p_kivoTriggerArea.Find(id);
    public kivoUnitItem? GetKivoUnitItemByID(int id) => p_kivoUnit.Find(id);

    /// <summary>
    /// Runs while the instance is being made, so it must not use DataManager.Instance or any other
    /// table.
    /// </summary>
    static T Load<T>() where T : new()
    {
        // The class name is the file name: for bagUnit the path ends in "/bagUnit", with no
        // extension added here.
        string path = $"{GameConfig.BINDATA_FOLDER_NAME}/{typeof(T).Name}";
        try
        {
            // An absent file gives null, which becomes an InvalidDataException so that it takes
            // the same way out as damaged bytes, which TableReader reports with that type too.
            return TableReader.Read<T>(Resources.LoadBytes(path) ?? throw new InvalidDataException("the file is missing"));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The message carries the full path and the cause, and the first exception is kept as
            // the inner one. Exceptions of other types than the three in the filter pass through
            // unchanged.
            throw new FatalException($"cannot read {Path.Combine(Resources.Folder, path)}: {e.Message}", e);
        }
    }
}
