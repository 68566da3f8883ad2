namespace com.fernwick.apps.KivoInteract;

/// <summary>The clinic's computer. A tap anywhere on it shows the other of its two pictures.</summary>
public sealed class ClickChangeScreen_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : DivineroomGroud_CB(unit, behaviourId, behaviourResId)
{
    protected override string IMG_AB_NAME => AnimalStateCheckReceiver.IMG_AB_NAME;

    protected override string[] RandomImgs => ["Chong_ywu_40.png", "Chong_ywu_41.png"];

    protected override void InitNodes()
    {
    }

    protected override void OnClickGroundHandle(KivoGesture gesture) => ShowNext();
}
