namespace com.fernwick.apps.KivoInteract;

/// <summary>The tray beside the mortar, onto which a bowl of soup floats down for every herb that is ground.</summary>
public sealed class KivoHolderHerbsoupArea(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const int MostSoups = 20;

    static readonly int[] GenerateUnits = [14092, 14093];

    /// <summary>Where the bowls land, in the hold area.</summary>
    static readonly Rect GenerateRect = new(-0.65f, -0.08f, 1.65f, 0.07f);

    public bool HasRoomForSoup => ContainedUnits.Count < MostSoups;

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    protected override void AddEvent()
    {
        base.AddEvent();
        Subscriptions.On(WBEGameEvent.TRY_TO_GENERATE_NEW_HERBSOUP, Serve);
    }

    void Serve()
    {
        if (HasRoomForSoup)
            GlideIn(SpawnOnHolder(Rng.Pick(GenerateUnits), Rng.Between(GenerateRect.Min, GenerateRect.Max).WithZ()));
    }
}
