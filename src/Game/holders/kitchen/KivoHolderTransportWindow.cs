namespace com.fernwick.apps.KivoInteract;

/// <summary>One side of a serving hatch. When its room is entered, it takes over what was left on the other side.</summary>
public sealed class KivoHolderTransportWindow(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderAreaDropper(unit, behaviourId, behaviourResId)
{
    public override EHolderType HolderType => EHolderType.TransportWindowHolder;

    public int TargetUnitID => HolderBehaviourCfg.relatedIntVal;

    /// <summary>The other side; null until its room has been built.</summary>
    KivoHolderTransportWindow? TargetWin => field ??=
        AllHolders.OfType<KivoHolderTransportWindow>().FirstOrDefault(window => window.KivoUnitCfg.id == TargetUnitID);

    protected override void AddEvent()
    {
        base.AddEvent();
        OnSceneLoaded(TakeOver);
    }

    void TakeOver()
    {
        foreach (IKivoUnit passed in TargetWin?.ContainedUnits.Values.ToList() ?? [])
        {
            Vector3 place = passed.Root.LocalPosition;
            Attach(passed.RequireLayer<KivoPlacerDecoratorBase>(), HoldArea.Polygon);
            passed.Root.LocalPosition = place;
            passed.ChangeCurSceneToTargetScene(UnitInScene);
        }
        ReorderScene();
    }
}
