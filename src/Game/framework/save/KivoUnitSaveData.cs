/*
 * Flattens a live unit into one record: CreateSaveDataFromUnit reads its ids and transform, and
 * the constructor turns each vector into text with two decimals.
 */
namespace com.fernwick.apps.Save;

/// <summary>A saved unit. Its vectors are texts, as in the tables.</summary>
public struct KivoUnitSaveData(
    int instanceId, int unitId, int sceneId, int containedInstanceId, int sortingOrder,
    Vector3 position, Vector3 rotation, Vector3 scale)
{
    const uint Decimals = 2;

    public int InstanceID = instanceId;
    public int UnitID = unitId;
    public int SceneID = sceneId;
    public string? UnitPos = position.Vector2ConfigVal(Decimals);
    public string? UnitRot = rotation.Vector2ConfigVal(Decimals);
    public string? UnitScale = scale.Vector2ConfigVal(Decimals);
    public int SortingOrder = sortingOrder;
    public int ContainedInsID = containedInstanceId;

    /// <summary>
    /// A unit in no room gets scene id 0. The rotation is a single angle and goes into Z, so 90 is
    /// kept as "0.00;0.00;90.00".
    /// </summary>
    public static KivoUnitSaveData CreateSaveDataFromUnit(AbsKivoUnit unit) => new(
        unit.UnitIndex.InstanceID, unit.KivoUnitCfg.id, unit.UnitInScene?.KivoSceneCfg.id ?? 0,
        containedInstanceId: 0, sortingOrder: 0,
        unit.Root.LocalPosition, new Vector3(0, 0, unit.Root.LocalRotation), unit.Root.LocalScale);
}
