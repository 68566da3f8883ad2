/*
 * Keeps two groups of holders from being filled one beside the other by switching their colliders.
 * The groups are found once the scene has loaded, from two strings of unit ids separated by
 * semicolons. Every tenth frame Check looks at what they hold and sets both.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Two groups of holders that share one place: while anything is on one group, the other takes nothing.</summary>
public sealed class MultiHolderSycnCtrl_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    const int CHECK_RATE = 10;

    HolderGroup? groupA, groupB;

    protected override void AddEvent()
    {
        OnSceneLoaded(FindGroups);
        Subscriptions.EveryFrame(Check);
    }

    void FindGroups()
    {
        groupA ??= GroupOf(CustomBehaviourCfg.relatedStrVals[0]);
        groupB ??= GroupOf(CustomBehaviourCfg.relatedStrVals[1]);
    }

    HolderGroup GroupOf(string ids) => new([.. ids.Split(';').Select(id => RequireHolder(int.Parse(id)))]);

    void Check()
    {
        if (Time.FrameCount % CHECK_RATE != 0 || groupA is null || groupB is null)
            return;
        (bool a, bool b) = (groupA.HoldsAnything, groupB.HoldsAnything);
        // A group is open if it holds something itself or the other is empty. With only A filled,
        // A stays open so that its things can be taken off, and B closes; with both empty, both
        // open.
        groupA.SetHolderState(a || !b);
        groupB.SetHolderState(b || !a);
    }

    sealed class HolderGroup(List<KivoHolderDecorator> holders)
    {
        /// <summary>
        /// The last state applied, so colliders are touched only on a change. It starts as true,
        /// which takes them to be enabled at first.
        /// </summary>
        bool state = true;

        public bool HoldsAnything => holders.Exists(static holder => holder.ContainedUnits.Count > 0);

        public void SetHolderState(bool enabled)
        {
            if (enabled == state)
                return;
            state = enabled;
            foreach (Collider collider in holders.SelectMany(holder => holder.AllColliders))
                collider.Enabled = enabled;
        }
    }
}
