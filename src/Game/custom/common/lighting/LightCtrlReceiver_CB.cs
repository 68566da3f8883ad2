/*
 * Sets the alpha of a veil from the lamps listed in its configuration, each with a ratio as its
 * weight. The lamps first report their starting states, which are counted together once all have
 * arrived. After that, single switches and changes of daytime move the alpha by the share of the
 * lamp concerned. Everything is keyed by unit id, and units that are not listed are ignored.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The darkness of a room: a veil that every lit lamp, and daylight, makes clearer by its share.
/// It hears how they start as they are built, so it must be built before them.
/// </summary>
public sealed class LightCtrlReceiver_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const float MaxLightIntensity = 0;
    const float MinLightIntensity = 0.25f;

    readonly SpriteRenderer spLight = unit.Root.Require<SpriteRenderer>();
    readonly Dictionary<int, int> TriggerRatioDict = [];
    readonly OrderedDictionary<int, bool> InitLights = [];
    /// <summary>
    /// Listed units that reported as day switches; they are counted by the time of day and not by a
    /// lamp event.
    /// </summary>
    readonly List<int> DaytimeTriggerList = [];
    float intensityDelta;

    /// <summary>The veil's alpha, so more is darker.</summary>
    public float LightIntensity
    {
        get => spLight.Color.A;
        set => spLight.Color = spLight.Color.WithAlpha(Mathf.Clamp(value, 0, 1));
    }

    protected override void AddEvent()
    {
        Subscriptions.On<KivoIndex, bool>(EGameEvent.UPDATE_SCENE_LIGHT_INTENSITY, UpdateSceneLightIntensityHandle);
        Subscriptions.On<IKivoUnit, bool, bool>(EGameEvent.INIT_LIGHT_STATE, InitSceneLightIntensity);
        Subscriptions.On(EGameEvent.UPDATE_DAYTIME_LIGHT_INTENSITY, UpdateDaytimeLightIntensityHandle);
    }

    protected override void Init()
    {
        // unit id:ratio
        foreach (string[] entry in CustomBehaviourCfg.relatedStrVals.Select(entry => entry.Split(':')))
            TriggerRatioDict.Add(int.Parse(entry[0]), int.Parse(entry[1]));
        // Alpha for one unit of ratio. With ratios 2 and 3 it is 0.25 / 5 = 0.05, so lighting the
        // first lamp takes 0.1 off the veil and the second 0.15.
        intensityDelta = MinLightIntensity / TriggerRatioDict.Values.Sum();
        LightIntensity = MinLightIntensity;
    }

    void InitSceneLightIntensity(IKivoUnit light, bool lit, bool isDaySwitch)
    {
        int id = light.KivoUnitCfg.id;
        // Only the first report for an id is taken, so a repeated one cannot change the starting
        // state.
        if (!TriggerRatioDict.ContainsKey(id) || !InitLights.TryAdd(id, lit))
            return;
        if (isDaySwitch)
            DaytimeTriggerList.Add(id);
        // Until every listed id has reported, the veil keeps the full darkness set in Init.
        if (InitLights.Count < TriggerRatioDict.Count)
            return;
        LightIntensity = MinLightIntensity;
        foreach ((int lightId, bool startsLit) in InitLights)
            Count(lightId, startsLit);
        Log.Error($"初始化灯光 {LightIntensity}");
    }

    void UpdateSceneLightIntensityHandle(KivoIndex index, bool lit)
    {
        // The event names a lamp by its index in the scene, while the ratios are kept by unit id,
        // so the unit is looked up first.
        if (!Scene.SceneUnitDict.TryGetValue(index, out IKivoUnit? lamp) || !TriggerRatioDict.ContainsKey(lamp.KivoUnitCfg.id))
            return;
        Count(lamp.KivoUnitCfg.id, lit);
        Log.Error($"update light intensity {LightIntensity}");
    }

    void UpdateDaytimeLightIntensityHandle()
    {
        foreach (int id in DaytimeTriggerList)
            Count(id, PlayerManager.Instance.playerData.IsDay);
    }

    /// <summary>
    /// Lit lowers the alpha and unlit raises it, within 0 to 0.25.
    /// </summary>
    void Count(int id, bool lit) => LightIntensity = Mathf.Clamp(
        LightIntensity + (lit ? -intensityDelta : intensityDelta) * TriggerRatioDict[id], MaxLightIntensity, MinLightIntensity);
}
