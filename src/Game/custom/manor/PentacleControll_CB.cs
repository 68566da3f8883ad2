/*
 * Looks up the candles each time the scene loads, then compares their states with its own on that
 * load and on each CHECK_TO_SHOW_PENTACLE_EFFECT message. Nodes and sound are touched only when
 * the result differs from effState.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The star among the seven candles. It is awake and shining for as long as they all burn.</summary>
public sealed class PentacleControll_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    static readonly int[] LightIDs = [15013, 15014, 15015, 15016, 15017, 15018, 15019];
    static readonly string[] ShineNodes = ["1", "2", "3", "4"];

    readonly Node[] shine = [.. ShineNodes.Select(unit.Root.Child)];
    ClickChangeLightIntensity_CB[] Lights = [];

    public enum EffState
    {
        /// <summary>
        /// The starting value equals neither wanted state, so the first check that has candles
        /// always sets the nodes.
        /// </summary>
        Invalid = 0,
        On = 1,
        Off = 2,
    }

    public EffState effState { get; private set; }

    protected override void AddEvent()
    {
        OnSceneLoaded(OnSceneLoadedHandle);
        Subscriptions.On(WBEGameEvent.CHECK_TO_SHOW_PENTACLE_EFFECT, CheckEffStateHandle);
    }

    void OnSceneLoadedHandle()
    {
        Lights = [.. FindUnits(LightIDs).Select(candle => candle.RequireLayer<ClickChangeLightIntensity_CB>())];
        CheckEffStateHandle();
    }

    void CheckEffStateHandle()
    {
        // TrueForAll is true for an empty array, so the length test below keeps the star from
        // shining before any candles are found.
        EffState wanted = Array.TrueForAll(Lights, candle => candle.ShowState) ? EffState.On : EffState.Off;
        if (Lights.Length > 0 && wanted != effState)
            ChangeStat(wanted);
    }

    void ChangeStat(EffState state)
    {
        effState = state;
        foreach (Node node in shine)
            node.Active = state == EffState.On;
        if (state == EffState.On)
            PlayRowSound();
    }
}
