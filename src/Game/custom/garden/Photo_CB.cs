namespace com.fernwick.apps.KivoInteract;

/// <summary>A photo from the greenhouse's camera. It shows its picture, and frees it when it is thrown away.</summary>
public sealed class Photo_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly SpriteRenderer spPhoto = unit.Root.Require<SpriteRenderer>("photo");

    public Texture? CurCapture { get; private set; }

    protected override void AddEvent() => OnOwn<Sprite, Texture>(WBEGameEvent.CREATE_NEW_PHOTO, CreateNewPhtoHandle);

    void CreateNewPhtoHandle(Sprite picture, Texture texture) =>
        (spPhoto.Sprite, CurCapture) = (picture, Subscriptions.Own(texture));
}
