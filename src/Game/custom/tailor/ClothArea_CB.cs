namespace com.fernwick.apps.KivoInteract;

/// <summary>The rack of cloths. Pulling at a roll gives the finger a piece of it, as often as the child likes.</summary>
public sealed class ClothArea_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const int CLOTH_TMPL_ID = 21005;

    /// <summary>Each roll's node is named after the id of its cloth.</summary>
    readonly Dictionary<Collider, clothesCutItem> ClothDict = unit.Root.Child("cloth").Children
        .ToDictionary(roll => roll.Require<Collider>(), roll => Tables.p_clothesCut[int.Parse(roll.Name)]);

    protected override void AddEvent() => OnDrag(begin: OnBeginDragHandle);

    void OnBeginDragHandle(KivoGesture gesture)
    {
        PlaySound(SoundIds.TakeCloth);
        if (gesture.FirstCollider is { } roll && ClothDict.TryGetValue(roll, out clothesCutItem? cloth))
            WBEGameEvent.GENERATE_CLOTH_BLOCK.Send(SpawnUnderFinger(CLOTH_TMPL_ID, gesture).UnitIndex, cloth);
    }
}
