namespace com.fernwick.apps.KivoInteract;

/// <summary>A container with a node that shows while it is full.</summary>
public abstract class KivoDraggerWCShowhide(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerWaterContainer(unit, behaviourId, behaviourResId)
{
    const string FULL_NODE_NAME = "full";

    protected override Node Liquid => Root.Child(FULL_NODE_NAME);

    protected override void ShowWaterState() => Liquid.Active = WaterState == EWaterState.Full;
}
