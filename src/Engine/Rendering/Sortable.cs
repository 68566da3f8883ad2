namespace Kivo.Engine;

/// <summary>Takes one place in the drawing order: by sorting layer, then order, then hierarchy.</summary>
public abstract class Sortable : Component
{
    int layerIndex = SortingLayers.IndexOf(SortingLayers.Default);

    public string SortingLayer
    {
        get;
        set => (layerIndex, field) = (SortingLayers.IndexOf(value), value);
    } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    internal long SortKey => ((long)layerIndex << 32) + SortingOrder;
}
