namespace com.fernwick.apps.KivoInteract;

/// <summary>Starts a conversation when two villagers sit on their seats, and no other until a seat has been empty.</summary>
public sealed class IndoorDialogueCheck_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    Seat? holderA, holderB;
    bool ifCheckValid = true;

    protected override void AddEvent()
    {
        OnSceneLoaded(FindSeats);
        Subscriptions.EveryFrame(Check);
    }

    void FindSeats()
    {
        if (CustomBehaviourCfg is not { relatedStrVals: [var a, var b], relatedIntVals.Count: > 0 })
            throw new MissingContentException($"unit {KivoUnitCfg.id} needs two seats and a conversation");
        holderA ??= SeatOf(a);
        holderB ??= SeatOf(b);
    }

    Seat SeatOf(string entry)
    {
        // the holder's unit id|the villager's
        string[] ids = entry.Split('|');
        return new Seat(RequireHolder(int.Parse(ids[0])), int.Parse(ids[1]));
    }

    void Check()
    {
        // Villagers leave their seats while the room is left, which must not count as getting up.
        if (!IsVisited || holderA is null || holderB is null)
            return;
        if (holderA.IsEmpty || holderB.IsEmpty)
        {
            ifCheckValid = true;
        }
        else if (ifCheckValid && holderA.HasItsGuest && holderB.HasItsGuest)
        {
            ifCheckValid = false;
            int dialogueId = Rng.Pick(CustomBehaviourCfg.relatedIntVals);
            Modules.Gui.ShowPanel(UIPanelID.HouseDialogue, new UIHouseDialogue.DHouseDialouge(dialogueId));
        }
    }

    sealed class Seat(KivoHolderDecorator holder, int guestId)
    {
        public bool IsEmpty => holder.ContainedUnits.Count == 0;

        public bool HasItsGuest
        {
            get
            {
                foreach (IKivoUnit held in holder.ContainedUnits.Values)
                {
                    if (held.KivoUnitCfg.id == guestId)
                        return true;
                }
                return false;
            }
        }
    }
}
