namespace com.fernwick.apps.KivoInteract;

/// <summary>The utensil bar. It takes only its own eight utensils, and hangs each on a hook by the end of its handle.</summary>
public sealed class KivoHolderKitchenBar(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderPointSlots(unit, behaviourId, behaviourResId)
{
    /// <summary>Most utensils are drawn lying down, with the handle on the left.</summary>
    const float HandleUp = -90;

    /// <summary>How each utensil hangs from its hook, by unit id.</summary>
    static readonly Dictionary<int, (Vector2 Offset, float Rotation)> UnitPosDict = new()
    {
        [20012] = (new(0, -0.34f), HandleUp),
        [20013] = (new(0, -0.27f), HandleUp),
        [20014] = (new(0.03f, -0.45f), 0),
        [20015] = (new(0.01f, -0.57f), HandleUp),
        [20016] = (new(-0.05f, -0.71f), HandleUp),
        [20017] = (new(-0.09f, -0.58f), HandleUp),
        [20018] = (new(-0.07f, -0.74f), HandleUp),
        [20019] = (new(-0.18f, -0.56f), HandleUp),
    };

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.None;
        // Only its own utensils have a way to hang.
        return UnitPosDict.ContainsKey(placer.KivoUnitCfg.id) && base.CanPlacerPutOnThisHolder(placer, out validShapeId) && HasFreePoint;
    }

    protected override void RedirectPlacerPos(KivoPlacerDecoratorBase placer, Node point)
    {
        (Vector2 offset, placer.Root.LocalRotation) = UnitPosDict[placer.KivoUnitCfg.id];
        placer.Root.Position = point.Position + offset.WithZ();
    }
}
