namespace com.fernwick.apps.KivoInteract;

/// <summary>
/// The sorting orders that something takes up. Ordered from a base b, it leaves <see cref="OrderMin"/> = b + 1 unused
/// and draws from b + 2 on; whatever comes next takes <see cref="OrderMax"/> as its base.
/// </summary>
public readonly record struct KivoRenderOrder(int OrderMin, int OrderMax)
{
    /// <summary>Not ordered yet.</summary>
    public static KivoRenderOrder RenderDefault => new(-1, -1);
}
