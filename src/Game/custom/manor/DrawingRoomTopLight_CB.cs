/*
 * Plays the clips of a light that is switched through its base class. InitLightState goes straight
 * to the steady or the dark clip, while ShowLight plays the lighting clip, which the chain made in
 * AddEvent follows with the steady one.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The chandelier. Its row names three clips: being lit, dark, and burning steadily.</summary>
public sealed class DrawingRoomTopLight_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : ClickChangeLightIntensity_CB(unit, behaviourId, behaviourResId)
{
    readonly Armature db = unit.Root.RequireInChildren<Armature>();

    /// <summary>
    /// The row must hold at least three names.
    /// </summary>
    string LightingClip => CustomBehaviourCfg.relatedStrVals[0];

    string OffClip => CustomBehaviourCfg.relatedStrVals[1];

    string SteadyClip => CustomBehaviourCfg.relatedStrVals[2];

    protected override void InitLightState() => db.Play(ShowState ? SteadyClip : OffClip, count: 1);

    protected override void ShowLight(bool lit) => db.Play(lit ? LightingClip : OffClip, count: 1);

    protected override void AddEvent()
    {
        base.AddEvent();
        db.Chain(LightingClip, SteadyClip);
    }
}
