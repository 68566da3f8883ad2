namespace com.fernwick.apps.KivoInteract;

/// <summary>The crystal ball, which shows one of its visions with a chime.</summary>
public sealed class CrystalBall_CB(IKivoUnit unit, int behaviourId, int behaviourResId)
    : DivineroomMirror_CB(unit, behaviourId, behaviourResId)
{
    const int Visions = 8;

    protected override string[] ImgPaths => [.. Enumerable.Range(1, Visions).Select(number => $"Zhanbuhua_{number}.png")];

    protected override void ExtraHandle() => PlaySound(SoundIds.CrystalBall);
}
