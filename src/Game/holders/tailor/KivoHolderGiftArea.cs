namespace com.fernwick.apps.KivoInteract;

/// <summary>A counter that wraps whatever is put on it: the unit is hidden away and a gift takes its place.</summary>
public sealed class KivoHolderGiftArea(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderDecorator(unit, behaviourId, behaviourResId)
{
    const int GiftUnitId = 22046;

    /// <summary>What each unopened gift has in it. Such a unit is hidden and in no room.</summary>
    public static Dictionary<KivoIndex, KivoIndex> StashUnitDict { get; } = [];

    /// <summary>Takes a unit off whatever it is on, and out of its room, and puts it into a gift.</summary>
    public static void Stash(IKivoUnit content, IKivoUnit gift)
    {
        EGameEvent.START_MOVE_DRAGGER.Send(content.UnitIndex);
        content.Root.Active = false;
        content.ChangeCurSceneToTargetScene(null);
        StashUnitDict[gift.UnitIndex] = content.UnitIndex;
    }

    public override bool CanBeSelected(UnitHit current, IReadOnlyList<UnitHit> triggers) => false;

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        bool staysAsItIs = placer.Layer<GiftTemplate_CB>() is not null
            || GiftTemplate_CB.TriggerClickSetHolderList.Contains(placer.UnitIndex);
        KivoPlacerDecoratorBase placed = staysAsItIs ? placer : Wrap(placer.Outermost());
        Node? holdRoot = base.SetPlacerOnHolder(default, placed, shapeId, false);
        FallOntoCounter(placed);
        return holdRoot;
    }

    protected override void SetDefaultPlacer(KivoPlacerDecoratorBase placer, int holdId, Vector3 position)
    {
        base.SetPlacerOnHolder(default, placer, holdId, false);
        placer.Root.LocalPosition = position;
        WBEGameEvent.DEFAULT_GIFT_RESET_STATE.Send(placer.UnitIndex);
    }

    /// <summary>The counter also takes what is let go a little above or below its top, which must not hang there.</summary>
    void FallOntoCounter(KivoPlacerDecoratorBase placer)
    {
        var counter = this.RequireLayer<KivoDropperCatcherBehaviourDecoratorBase>();
        Vector3 foot = placer.TrsDropRoot.Position;
        if (!counter.DropperHolderArea.Contains(foot.XY()))
            placer.FallTo(counter.GetTheLatestPointByDropper(foot) - placer.DropNodeOffset);
    }

    KivoPlacerDecoratorBase Wrap(IKivoUnit content)
    {
        IKivoUnit gift = Spawn(GiftUnitId);
        gift.Root.Position = content.TrsDropRoot.Position - gift.DropNodeOffset.WithZ();
        Stash(content, gift);
        PlaySound(SoundIds.WrapGift);
        WBEGameEvent.GENERATE_GIFT_SAVE_ORIGIN_UNIT.Send(gift.UnitIndex, content.UnitIndex);
        WBEGameEvent.CHANGE_GIFT_OUTFIT.Send(gift.UnitIndex);
        Manager.PlaySmokeEffAtPos(content.Root.Position);
        return gift.RequireLayer<KivoPlacerDecoratorBase>();
    }
}
