namespace com.fernwick.apps.KivoInteract;

/// <summary>A screen that shows what the scanner has found, until the animal is taken off the bed.</summary>
public class ShowAnimalImg_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : AnimalStateCheckReceiver(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spPhoto = unit.Root.Require<SpriteRenderer>("photo");

    protected override void OnShowAnimalImgHandle() => spPhoto.Sprite ??= CurAnimalBone;

    protected override void OnReceiveAnimalTakeAwayHandle()
    {
        base.OnReceiveAnimalTakeAwayHandle();
        spPhoto.Sprite = null;
    }
}
