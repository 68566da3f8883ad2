namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the scanner and its screens: it knows if an animal is on the bed, and that animal's picture.</summary>
public abstract class AnimalStateCheckReceiver(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    public const string IMG_AB_NAME = "images/kivoscene/petclinic";

    static readonly string[] animalBoneImgs = ["Chong_ywu_32.png", "Chong_ywu_33.png", "Chong_ywu_34.png"];

    static Sprite? curAnimBone;

    /// <summary>The picture of the animal on the bed. The first screen to ask chooses it for all of them.</summary>
    protected static Sprite CurAnimalBone => curAnimBone ??= LoadSprite();

    protected bool IfAnimalSet { get; private set; }

    protected override void AddEvent()
    {
        Subscriptions.On(WBEGameEvent.SHOW_ANIMAL_CT_IMAGE, OnShowAnimalImgHandle);
        Subscriptions.On(WBEGameEvent.PICKUP_ANIMAL_FROM_MACHINE, OnReceiveAnimalTakeAwayHandle);
        Subscriptions.On(WBEGameEvent.SET_ANIMAL_ON_MACHINE, OnAnimalSetHandle);
    }

    protected virtual void OnAnimalSetHandle() => IfAnimalSet = true;

    protected abstract void OnShowAnimalImgHandle();

    protected virtual void OnReceiveAnimalTakeAwayHandle() => (curAnimBone, IfAnimalSet) = (null, false);

    static Sprite LoadSprite() => Modules.Assets.Require<Sprite>(IMG_AB_NAME, Rng.Pick(animalBoneImgs));
}
