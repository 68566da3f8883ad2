/*
 * Gives each face under the "clock" node random hands, once on Init and again on StateReset. The
 * faces are collected when the unit is built, and each must have the children "h" and "m".
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A wall of clocks that all tell a different time, and another on every visit.</summary>
public sealed class MMClock_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly List<ClockItem> Clocks = [.. unit.Root.Child("clock").Children.Select(face => new ClockItem(face))];

    public override void StateReset() => Scramble();

    protected override void Init() => Scramble();

    void Scramble() => Clocks.ForEach(clock => clock.RandomTime());

    sealed class ClockItem(Node face)
    {
        readonly Node trsH = face.Child("h");
        readonly Node trsM = face.Child("m");

        /// <summary>
        /// The hands are drawn separately, so the hour hand does not follow from the minute hand.
        /// </summary>
        public void RandomTime() => (trsH.LocalRotation, trsM.LocalRotation) = (Rng.Range(1, 360), Rng.Range(1, 360));
    }
}
