namespace com.fernwick.apps.KivoInteract;

/// <summary>Pet food. As soon as it is carried to a pet's mouth it is gobbled up, and more appears where it came from.</summary>
public sealed class KivoDraggerPetFeed(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoDraggerDecorator(unit, behaviourId, behaviourResId)
{
    protected override void Drag(KivoGesture gesture)
    {
        base.Drag(gesture);
        if (!Array.Exists(Probe(Root.Position), IsMouth))
            return;
        Manager.PlaySmokeEffAtPos(Root.Position);
        PlaySound(SoundIds.Eat);
        EGameEvent.ROLLBACK_TARGET_UNIT.Send(UnitIndex);
        gesture.FirstCollider = null;
    }

    static bool IsMouth(RaycastHit hit) => PethousePetAttr_CB.AllPets.Values.Any(pet => pet.IfColliderInMouseArea(hit.Collider));
}
