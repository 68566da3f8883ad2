namespace com.fernwick.apps.KivoInteract;

/// <summary>The identity of one unit for the length of a run. The default value names no unit.</summary>
public readonly record struct KivoIndex(int InstanceID)
{
    static int lastId;

    public static KivoIndex CreateNew() => new(++lastId);
}
