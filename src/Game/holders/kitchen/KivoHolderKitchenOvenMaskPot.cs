namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The cooking pot, a soup of a few things, which cooks as a pan does on the stove. What it has no room for, or what comes
/// while the lid is on, it refuses with a shake.
/// </summary>
public sealed class KivoHolderKitchenOvenMaskPot(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderWithMask(unit, behaviourId, behaviourResId)
{
    /// <summary>How many things cook in it at once.</summary>
    const int Servings = 3;

    /// <summary>Where in the pot they float, in world units from its middle, so that each of them shows.</summary>
    static readonly float[] Places = [-0.36f, 0, 0.36f];

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId)
    {
        validShapeId = HoldArea.Polygon;
        bool hasRoom = IsLid(placer) || (ContainedUnits.Values.Count(held => !IsLid(held)) < Servings && Allows(placer));
        return TakenOrRefused(placer, MaskState == EMaskState.Open && hasRoom);
    }

    // What a child lets go over the pot goes into the soup, however deep in the pot its picture was.
    protected override bool FallsIn(RaycastHit hit, KivoPlacerDecoratorBase placer) => placer.IsLetGo || base.FallsIn(hit, placer);

    protected override Vector2 LandingOf(KivoPlacerDecoratorBase placer) =>
        GetDropPoint(new Vector2(FreePlaceNear(placer), placer.Root.Position.Y));

    /// <summary>The free place in the pot nearest to where a thing was let go.</summary>
    float FreePlaceNear(KivoPlacerDecoratorBase placer)
    {
        float[] taken = [.. ContainedUnits.Values.Where(held => !IsLid(held) && held.UnitIndex != placer.UnitIndex)
            .Select(held => held.Root.Position.X - Root.Position.X)];
        float wanted = placer.Root.Position.X - Root.Position.X;
        return Root.Position.X + Places.Where(place => !taken.Any(x => MathF.Abs(x - place) < Places[^1] / 2))
            .OrderBy(place => MathF.Abs(place - wanted)).DefaultIfEmpty(wanted).First();
    }
}
