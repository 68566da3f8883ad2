namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The ball of yarn. It wakes the black cat while it is dangled over it, and lets it doze off when carried away.
/// </summary>
public sealed class KivoDraggerYarnball(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    const int BlackCatUnitId = 13020;

    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        if (Probe(Root.Position) is [_, ..] hits)
            (IsOverCat(hits) ? WBEGameEvent.BLACK_CAT_AWAKEN : WBEGameEvent.BLACK_CAT_SLEEP).Send();
    }

    bool IsOverCat(RaycastHit[] hits) => Scene.FindUnit(BlackCatUnitId)?.IsHitBy(hits) == true;
}
