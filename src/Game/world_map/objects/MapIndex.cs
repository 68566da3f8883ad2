namespace com.fernwick.apps.Bigmap;

/// <summary>The identity of a map object. Indices are never reused.</summary>
public readonly record struct MapIndex(int Index)
{
    static int GlobalIndex;

    public static MapIndex Next() => new(++GlobalIndex);
}
