namespace com.fernwick.apps.KivoInteract;

// A gadget that cannot take what a child has just let go into it shakes its head, so that she sees why it did not go in.
public abstract partial class KivoHolderDecorator
{
    /// <summary>How far the holder rocks each way, in degrees, and how long each swing takes.</summary>
    const float RefusalTurn = 8;

    const float RefusalSwing = 0.1f;

    bool isRefusing;

    /// <summary>Passes on whether a unit is taken, and shows and sounds the refusal of one that a finger has just let go.</summary>
    protected bool TakenOrRefused(KivoPlacerDecoratorBase placer, bool taken)
    {
        if (!taken && placer.IsLetGo && !isRefusing)
            Subscriptions.Run(Refuse());
        return taken;
    }

    IEnumerator Refuse()
    {
        isRefusing = true;
        PlaySound(SoundIds.Refuse);
        float rest = Root.LocalRotation;
        // Shelves painted on the wall have no drawing to shake; what stands on them would swing about a point in the wall.
        float[] turns = OwnPicture() is not null ? [RefusalTurn, -RefusalTurn, RefusalTurn / 2, 0] : [];
        foreach (float turn in turns)
            yield return Root.TweenLocalRotation(rest + turn, RefusalSwing);
        isRefusing = false;
    }
}
