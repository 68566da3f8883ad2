namespace com.fernwick.apps.KivoInteract;

/// <summary>The base of the gadgets: lamps, clocks, pets and whatever else has a behaviour all of its own.</summary>
public abstract class KivoCustomDecoratorBase(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoBehaviourDecoratorBase(unit, behaviourId, behaviourResId), ICustomBehaviour
{
    /// <summary>A gadget without settings needs no row, and gets an empty one.</summary>
    public kivoCustomBehaviourItem CustomBehaviourCfg { get; } = Tables.GetKivoCustomBehaviourItemByID(behaviourId) ?? new();

    public ECustomType CustomType => (ECustomType)KivoTypes.MemberOf(BehaviourId);

    /// <summary>For a gadget whose row's number is a sound: plays that, if there is one.</summary>
    protected void PlayRowSound() => PlaySound(CustomBehaviourCfg.relatedIntVal);

    /// <summary>For a gadget whose row's list holds sounds: plays one of them, if the list is that long.</summary>
    protected void PlayListedSound(int index = 0) => PlaySound(CustomBehaviourCfg.relatedIntVals.ElementAtOrDefault(index));

    /// <summary>Answers a tap with a routine, and ignores further taps until that has ended.</summary>
    protected void OnClickPerform(Func<IEnumerator> act)
    {
        Routine? performing = null;
        OnClick(_ =>
        {
            if (performing is not { IsRunning: true })
                performing = Subscriptions.Run(act());
        });
    }

    /// <summary>Does something again and again, each time after a random wait within a range of seconds.</summary>
    protected void NowAndThen(Vector2 waitRange, Action action)
    {
        Subscriptions.Run(Repeat());

        IEnumerator Repeat()
        {
            while (true)
            {
                yield return new WaitForSeconds(Rng.Within(waitRange));
                action();
            }
        }
    }

    /// <summary>Those of some units that are in this unit's room.</summary>
    protected IEnumerable<IKivoUnit> FindUnits(IEnumerable<int> unitIds) => unitIds.Select(Scene.FindUnit).OfType<IKivoUnit>();

    /// <summary>Shows or hides other units of the room, with all that they hold.</summary>
    protected void ShowUnits(IEnumerable<int> unitIds, bool shown)
    {
        foreach (IKivoUnit related in FindUnits(unitIds))
            related.Root.Active = shown;
    }

    /// <summary>A holder that the content must have put in this unit's room.</summary>
    protected KivoHolderDecorator RequireHolder(int unitId) => Scene.FindUnit(unitId)?.Layer<KivoHolderDecorator>()
        ?? throw new MissingContentException($"the room has no holder {unitId} for unit {KivoUnitCfg.id}");
}
