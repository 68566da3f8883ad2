namespace com.fernwick.apps.KivoInteract;

/// <summary>Pet food. As soon as it is carried to a pet's mouth it is gobbled up, and more appears where it came from.</summary>
public sealed class KivoDraggerPetFeed(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        if (Probe(Root.Position) is not { } hits)
            return;
        PethousePetAttr_CB? pet = PetAt(hits);
        if (!BroughtOver(pet is not null) || pet is null)
            return;
        Manager.PlaySmokeEffAtPos(Root.Position);
        pet.Enjoy();
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
        gesture.FirstCollider = null;
    }

    static PethousePetAttr_CB? PetAt(RaycastHit[] hits) => PethousePetAttr_CB.AllPets.Values
        .FirstOrDefault(pet => Array.Exists(hits, hit => pet.IfColliderInMouseArea(hit.Collider)));
}
