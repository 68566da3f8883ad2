/*
 * Holds a cup as the base holder does, and once it is attached asks by event for it to be filled.
 * SetPlacerOnHolder decides whether there is a cup to fill, and Fill whether it needs filling.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>The coffee machine, which fills a cup that the child puts under it.</summary>
public sealed class KivoHolderCoffeeMachine(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderNormal(unit, behaviourId, behaviourResId)
{
    static readonly List<int> CoffeeCupIds = [32019];

    public override bool CanPlacerPutOnThisHolder(KivoPlacerDecoratorBase placer, out int validShapeId) =>
        TakenOrRefused(placer, base.CanPlacerPutOnThisHolder(placer, out validShapeId));

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        if (holdRoot is not null && placer.Layer<KivoDraggerDrinkableWCShowhide>() is { } cup)
            Fill(cup);
        return holdRoot;
    }

    /// <summary>
    /// It calls the base SetPlacerOnHolder, not the override above, so a cup placed by default is
    /// attached without being filled.
    /// </summary>
    protected override void SetDefaultPlacer(KivoPlacerDecoratorBase placer, int holdId, Vector3 position) =>
        base.SetPlacerOnHolder(default, placer, holdId, false);

    static void Fill(KivoDraggerDrinkableWCShowhide cup)
    {
        // A full cup gets neither the smoke nor the event.
        if (cup.WaterState == KivoDraggerWaterContainer.EWaterState.Full)
            return;
        Manager.PlaySmokeEffAtPos(cup.Root.Position);
        WBEGameEvent.TRY_TO_FULLFILL_WATER_CONTAINER.Send(CoffeeCupIds, cup.DragCollider, Juice.None);
    }
}
