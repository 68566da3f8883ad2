namespace com.fernwick.apps.KivoInteract;

/// <summary>A gift in one of two wrappings. A tap opens it: the box goes, and what was in it is set down in its place.</summary>
public class GiftTemplate_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const string IMG_AB_NAME = "images/kivoscene/fittingroom";

    static readonly string[] GiftsImgArray = ["Shiyijian_wu_23.png", "Shiyijian_wu_24.png"];

    readonly SpriteRenderer spImg = unit.Root.Require<SpriteRenderer>("img");
    bool ifHasBeenDragged;

    /// <summary>The units that are being set down out of a gift at this moment, and must not be wrapped again.</summary>
    public static List<KivoIndex> TriggerClickSetHolderList { get; } = [];

    protected override void AddEvent()
    {
        OnOwn(WBEGameEvent.CHANGE_GIFT_OUTFIT, ChooseWrapping);
        OnTouchStart(OnTouchStartHandle);
        OnDrag(begin: OnDragStartHandle);
        OnClick(OnTouchUpHandle);
        // The rollback layer has heard this first, and the gift is disposed by now.
        Subscriptions.On<KivoIndex>(EGameEvent.ROLLBACK_TARGET_UNIT, used =>
        {
            if (used == UnitIndex)
                SendContentHome();
        });
    }

    protected override void Init() => ChooseWrapping();

    static Sprite GetRandomSprite() => Modules.Assets.Require<Sprite>(IMG_AB_NAME, Rng.Pick(GiftsImgArray));

    void ChooseWrapping() => spImg.Sprite = GetRandomSprite();

    void OnTouchStartHandle(KivoGesture gesture) => ifHasBeenDragged = false;

    void OnDragStartHandle(KivoGesture gesture) => ifHasBeenDragged = true;

    void OnTouchUpHandle(KivoGesture gesture)
    {
        if (ifHasBeenDragged || Unpack() is not { } content)
            return;
        Manager.PlaySmokeEffAtPos(Root.Position);
        PlaySound(SoundIds.UnwrapGift);
        EGameEvent.START_MOVE_DRAGGER.Send(UnitIndex);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);

        RaycastHit[] hits = [.. KivoInteractUtils.HitsAt(content.TrsDropRoot.Position).Where(hit => !this.Owns(hit.Collider))];
        TriggerClickSetHolderList.Add(content.UnitIndex);
        EGameEvent.PASS_RAYCAST_RES_PLACE_OR_DROP_CHECK.Send(content.UnitIndex, hits);
        TriggerClickSetHolderList.Remove(content.UnitIndex);
    }

    /// <summary>What is thrown away in a gift comes back like anything else, and is not lost with the box.</summary>
    void SendContentHome()
    {
        if (Unpack() is { } content)
            EGameEvent.ROLLBACK_TARGET_UNIT.Send(content.UnitIndex);
    }

    /// <summary>Brings what is in the gift into the room, where the gift stands; null if there is nothing.</summary>
    IKivoUnit? Unpack()
    {
        if (!KivoHolderGiftArea.StashUnitDict.Remove(UnitIndex, out KivoIndex stashed))
            return null;
        IKivoUnit content = Manager.AllUnitDict[stashed];
        content.ChangeCurSceneToTargetScene(Scene);
        content.Root.SetParent(Scene.KivoScene);
        content.Root.Position = TrsDropRoot.Position - content.DropNodeOffset.WithZ();
        content.Root.Active = true;
        return content;
    }
}
