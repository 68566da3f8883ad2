namespace com.fernwick.apps.KivoInteract;

/// <summary>Marks a unit as a pet, which takes the pet food that is carried over it.</summary>
public class PethousePetAttr_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoCustomDecoratorBase(unit, behaviourId, behaviourResId)
{
    /// <summary>The pets of all rooms, oldest first.</summary>
    public static OrderedDictionary<KivoIndex, PethousePetAttr_CB> AllPets { get; } = [];

    /// <summary>Whether food that is over a collider has reached this pet's mouth.</summary>
    public virtual bool IfColliderInMouseArea(Collider? target) => this.Owns(target);

    /// <summary>Munches, and hops for joy if it can.</summary>
    public void Enjoy()
    {
        PlaySound(SoundIds.Eat);
        this.Layer<ClickChangeDBAnim_CB>()?.Act();
    }

    protected override void Init() => AllPets[UnitIndex] = this;
}
