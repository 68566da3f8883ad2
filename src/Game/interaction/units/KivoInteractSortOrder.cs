namespace com.fernwick.apps.KivoInteract;

/// <summary>A place to list sorters by unit. The rooms order their own units, and do not need it.</summary>
public sealed class KivoInteractSortOrder : Singleton<KivoInteractSortOrder>
{
    public Dictionary<KivoIndex, IKivoSorter> AllSorters { get; } = [];
}
