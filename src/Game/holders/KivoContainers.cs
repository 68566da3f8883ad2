namespace com.fernwick.apps.KivoInteract;

/// <summary>What holders and catchers do alike.</summary>
public static class KivoContainers
{
    /// <summary>What a container holds goes with it.</summary>
    public static void DisposeContents(this IKivoContainer container)
    {
        foreach (KivoIndex index in container.ContainedUnits.Keys.ToList())
            KivoInteractManager.Instance.DisposeUnit(index);
    }
}
