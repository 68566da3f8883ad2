/*
 * Leaves the seating to the base holder and adds a randomly picked sound only when that returns a
 * hold root.
 */
namespace com.fernwick.apps.KivoInteract;

/// <summary>A pumpkin that squeaks when it is sat on.</summary>
public sealed class KivoHolderPumpkin(IKivoUnit unit, int behaviourId, int behaviourResId)
    : KivoHolderNormal(unit, behaviourId, behaviourResId)
{
    const float Volume = 0.7f;

    static readonly int[] Audios = [SoundIds.Pumpkin1, SoundIds.Pumpkin2];

    public override Node? SetPlacerOnHolder(RaycastHit hit, KivoPlacerDecoratorBase placer, int shapeId, bool ifOrder)
    {
        Node? holdRoot = base.SetPlacerOnHolder(hit, placer, shapeId, ifOrder);
        // A null from PlaySound skips the volume; the seating stands either way.
        if (holdRoot is not null)
            PlaySound(Rng.Pick(Audios))?.Volume = Volume;
        return holdRoot;
    }

    /// <summary>
    /// Keeps Seat's sideways part for things too, which KivoHolderReplacedOnce zeroes.
    /// </summary>
    public override Vector3 MoveOnto(KivoPlacerDecoratorBase placer, Node point) => Seat(placer, point);
}
