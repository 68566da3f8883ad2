namespace com.fernwick.apps.KivoInteract;

/// <summary>The gift that is waiting on the counter, already packed with a toy.</summary>
public sealed class DefaultPackedGift_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : GiftTemplate_CB(unit, behaviourId, behaviourResId)
{
    const int GIFT_UNIT_ID = 22082;

    protected override void Init()
    {
        KivoHolderGiftArea.Stash(Spawn(GIFT_UNIT_ID), this);
        WBEGameEvent.CHANGE_GIFT_OUTFIT.Send(UnitIndex);
    }
}
