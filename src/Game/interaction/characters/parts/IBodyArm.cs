namespace com.fernwick.apps.KivoInteract;

public interface IBodyArm : IKivoSorter
{
    /// <summary>Numbers what is in the hand: takes the last order used and returns the new last one.</summary>
    Func<int, int>? HandheldReorder { get; set; }
}
