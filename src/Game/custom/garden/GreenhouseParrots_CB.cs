/*
 * Pairs each bird with a hiding place in Init and wraps the pair in a ParrotItem, which runs the
 * outing itself. A tap is matched to its parrot by the collider it hit, and a reset sends all of
 * them back into hiding.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>Parrots in hiding. A tap on its hiding place brings one out for a while, in a colour that no other has.</summary>
public sealed partial class GreenhouseParrots_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    readonly Node trsTrigger = unit.Root.Child("triggers");
    readonly Node trsTarget = unit.Root.Child("target");

    public enum EParrotState
    {
        Invalid = 0,
        Hide = 1,
        Showing = 2,
        Shown = 3,
        Disappear = 4,
    }

    public List<ParrotItem> Parrots { get; } = [];

    public override void StateReset() => Parrots.ForEach(parrot => parrot.Hide());

    protected override void AddEvent() => OnClick(OnClickUnitHandle);

    protected override void Init()
    {
        // Children are paired by position, so both nodes must list them in the same order; one
        // without a partner is left out.
        foreach ((Node bird, Node hidingPlace) in trsTarget.Children.Zip(trsTrigger.Children))
            Parrots.Add(Subscriptions.Own(new ParrotItem(bird.Require<Armature>(), hidingPlace.Require<Collider>(), this)));
        // A new parrot's state is Invalid, and PopOut acts only from Hide.
        StateReset();
    }

    void OnClickUnitHandle(KivoGesture gesture) => Parrots.Find(parrot => parrot.HidingPlace == gesture.FirstCollider)?.PopOut();
}
