namespace com.fernwick.apps.KivoInteract;

/// <summary>Something that gives sorting orders to its renderers.</summary>
public interface IKivoSorter
{
    KivoRenderOrder RenderOrder { get; set; }

    /// <summary>Numbers the renderers from a base and, if asked, keeps the range in <see cref="RenderOrder"/>.</summary>
    void ReOrder(int baseOrder, bool ifSaveOrder);

    /// <summary>The key by which a room orders its units, back to front.</summary>
    float OrderCondition();
}
